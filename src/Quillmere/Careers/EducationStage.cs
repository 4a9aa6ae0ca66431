namespace Quillmere.Careers;

/// <summary>Where the player is in education now: one stage at a time, or none.</summary>
public enum EducationStage
{
    None,
    Primary,
    Secondary,
    Further,
    Higher,
}
