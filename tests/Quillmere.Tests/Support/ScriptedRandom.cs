using Quillmere.Core;

namespace Quillmere.Tests.Support;

/// <summary>
/// Dice that answer from a script, checking that each scripted value lies within the bounds the
/// game asked for; once the script runs out, draws fall back to a seeded source.
/// </summary>
public sealed class ScriptedRandom(int seed = 1) : IRandomSource
{
    private readonly Queue<int> script = new();
    private readonly SeededRandom fallback = new(seed);

    public List<(int Min, int Max)> Asked { get; } = [];

    public ScriptedRandom Then(params int[] values)
    {
        foreach (var v in values) script.Enqueue(v);
        return this;
    }

    public int Remaining => script.Count;

    public int Range(int min, int max)
    {
        Asked.Add((min, max));
        if (script.Count == 0) return fallback.Range(min, max);
        int v = script.Dequeue();
        int hi = Math.Max(min, max);
        if (v < min || v > hi) throw new InvalidOperationException($"scripted draw {v} is outside {min}..{max}");
        return v;
    }

    /// <summary>The bounds of every real draw, in order.</summary>
    public List<(float Min, float Max)> AskedReal { get; } = [];
    private readonly Queue<float> realScript = new();

    public ScriptedRandom ThenReal(params float[] values)
    {
        foreach (var v in values) realScript.Enqueue(v);
        return this;
    }

    public float Range(float min, float max)
    {
        AskedReal.Add((min, max));
        if (realScript.Count == 0) return fallback.Range(min, max);
        float v = realScript.Dequeue();
        if (v < min || v > Math.Max(min, max)) throw new InvalidOperationException($"scripted real draw {v} is outside {min}..{max}");
        return v;
    }
}
