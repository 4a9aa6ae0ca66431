namespace Quillmere.Careers;

/// <summary>The acting career.</summary>
public sealed class ActorScript
{
    public void Age() { }
}

/// <summary>The modeling career.</summary>
public sealed class ModelingScript
{
    public void Age() { }
}

/// <summary>The music career.</summary>
public sealed class MusicScript
{
    public void Age() { }
}
