using Quillmere.Core;

namespace Quillmere.Persistence;

public sealed partial class SaveDataScript
{
    /// <summary>The whole live life as a record; reads the game and changes nothing.</summary>
    public SaveDataScript(GameManager gameManager) => Capture(gameManager);

    /// <summary>
    /// Fills this record from the live life, keeping its arrays where their lengths still fit,
    /// so that the save made every frame costs no garbage once the life settles. A record
    /// filled before is refilled only where the life changed since, so nothing but capture
    /// may write into a record that is captured again.
    /// </summary>
    public void Capture(GameManager gameManager)
    {
        Captures++;
        leftAlone.AsSpan().Clear();
        gameManager.CaptureTo(this);
        gameManager.player.CaptureTo(this);
        gameManager.relationships.CaptureTo(this);
        gameManager.activities.CaptureTo(this);
        gameManager.assets.CaptureTo(this);
        gameManager.houses.CaptureTo(this);
        gameManager.cars.CaptureTo(this);
        gameManager.CaptureCareers(this);
        gameManager.education.CaptureTo(this);
        gameManager.drivingScript.CaptureTo(this);
        gameManager.jobs.CaptureTo(this);
        gameManager.businesses.CaptureTo(this);
        gameManager.socialMedia.CaptureTo(this);
    }

    /// <summary>How many captures filled this record.</summary>
    internal int Captures { get; private set; }

    // By array member, in file order: whether the latest capture left the array exactly as the
    // capture before it had filled it.
    private readonly bool[] leftAlone = new bool[SavePreamble.ArrayMemberCount];

    internal bool[] LeftAlone => leftAlone;

    /// <summary>The capture going on left these arrays, given by <see cref="ArrayPositions"/>, as the one before filled them.</summary>
    internal void LeaveAlone(ReadOnlySpan<int> arrays)
    {
        foreach (int i in arrays)
            if (i >= 0) leftAlone[i] = true;
    }

    /// <summary>Where each of these arrays stands among the record's array members, in file order; -1 when it is none of them.</summary>
    internal void ArrayPositions(ReadOnlySpan<Array> arrays, Span<int> positions)
    {
        var finder = new ArrayFinder(new Array?[SavePreamble.ArrayMemberCount]);
        SaveDataLayout.Visit(this, ref finder);
        for (int k = 0; k < arrays.Length; k++)
            positions[k] = arrays[k].Length == 0 ? -1 : Array.IndexOf(finder.Arrays, arrays[k]);
    }

    // Collects the record's arrays by position; an empty array may be shared, so it stands for none.
    private struct ArrayFinder(Array?[] arrays) : ISaveDataVisitor
    {
        private int at;
        public readonly Array?[] Arrays => arrays;
        public readonly void Boolean(string name, ref bool value) { }
        public readonly void Int32(string name, ref int value) { }
        public readonly void Int64(string name, ref long value) { }
        public readonly void Single(string name, ref float value) { }
        public readonly void Double(string name, ref double value) { }
        public readonly void String(string name, ref string? value) { }
        public void BooleanArray(string name, ref bool[] value) => arrays[at++] = value;
        public void Int32Array(string name, ref int[] value) => arrays[at++] = value;
        public void Int64Array(string name, ref long[] value) => arrays[at++] = value;
        public void SingleArray(string name, ref float[] value) => arrays[at++] = value;
        public void StringArray(string name, ref string?[] value) => arrays[at++] = value;
    }
}
