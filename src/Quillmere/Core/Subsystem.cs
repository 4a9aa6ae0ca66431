using Quillmere.Persistence;

namespace Quillmere.Core;

/// <summary>One step of a subsystem, and its place among the same step of the others.</summary>
public readonly record struct Placed<T>(int Place, T Run);

/// <summary>
/// One part of the life as the game's cycle sees it: its yearly step, its frame step, what it
/// writes to the save and reads back, and what it checks in a save before anything is restored.
/// Each step is optional; the ones in the save carry their place (see <see cref="Subsystems"/>).
/// </summary>
public sealed class Subsystem
{
    public required string Name { get; init; }
    public Action<GameManager>? Year { get; init; }
    public Action<GameManager>? Frame { get; init; }
    public Placed<Action<GameManager, SaveDataScript>>? Capture { get; init; }
    public Placed<Action<GameManager, SaveDataScript, IMadeRows?>>[] Restore { get; init; } = [];
    /// <summary>What is wrong with the save that needs no content to tell.</summary>
    public Placed<Func<SaveDataScript, string?>>? Shape { get; init; }
    /// <summary>What is wrong with the save against the game's content.</summary>
    public Placed<Func<GameManager, SaveDataScript, string?>>? Check { get; init; }
}
