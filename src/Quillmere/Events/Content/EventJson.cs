/*
 * Holds events, options, results and the setup in the shape they are written in JSON, and declares
 * the source-generated context that can read them. The property initialisers are the defaults for
 * keys left out, so lists are empty and texts "" unless the file says otherwise. The context
 * expects camelCase keys, skips comments and takes trailing commas, but refuses unknown or
 * repeated keys. EventJsonReaders fills the same classes from key names written out by hand, so a
 * new property needs an entry there as well.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Events.Content;

// The authored form of the event records, key for key; a result names its follow-up by eventName.

public sealed class RequirementJson
{
    public string Requirement { get; set; } = "";
    public int Value { get; set; }
}

public sealed class ChanceJson
{
    public string Chance { get; set; } = "";
    public int Value { get; set; }
}

public sealed class AffectJson
{
    public string Affect { get; set; } = "";
    public int Value { get; set; }
}

public sealed class ResultJson
{
    public string ResultMessage { get; set; } = "";
    public List<RequirementJson> ResultRequirement { get; set; } = [];
    public List<ChanceJson> ResultChance { get; set; } = [];
    public string ResultType { get; set; } = "";
    /// <summary>
    /// Null means the result leads nowhere further; any other value, even "", is looked up as an
    /// event name by EventContentCheck.
    /// </summary>
    public string? ResultEvent { get; set; }
    /// <summary>Most results end the event, so that is what an unwritten exit means.</summary>
    public bool Exit { get; set; } = true;
    public List<AffectJson> ResultAffect { get; set; } = [];
    public List<int> AddOption { get; set; } = [];
    public List<int> RemoveOption { get; set; } = [];
}

public sealed class OptionJson
{
    public string OptionText { get; set; } = "";
    public List<RequirementJson> OptionRequirement { get; set; } = [];
    public List<ResultJson> Results { get; set; } = [];
}

public sealed class EventJson
{
    /// <summary>
    /// Nullable so that an unwritten age can be told from 0: EventContentCheck demands both ages
    /// for a pool event but lets a follow-up omit them.
    /// </summary>
    public int? MinAge { get; set; }
    public int? MaxAge { get; set; }
    public string EventType { get; set; } = "";
    public string EventText { get; set; } = "";
    public string EventName { get; set; } = "";
    public List<RequirementJson> Requirement { get; set; } = [];
    public string Find { get; set; } = "";
    public float FindMinValue { get; set; }
    public float FindMaxValue { get; set; }
    public List<OptionJson> Options { get; set; } = [];
}

public sealed class EventFileJson
{
    public List<EventJson> Events { get; set; } = [];
}

/// <summary>
/// Has no exit, affect or option lists, unlike ResultJson; since the context refuses unknown keys,
/// writing one here is an error.
/// </summary>
public sealed class InteractionResultJson
{
    public string ResultMessage { get; set; } = "";
    public List<RequirementJson> ResultRequirement { get; set; } = [];
    public List<ChanceJson> ResultChance { get; set; } = [];
    public string ResultType { get; set; } = "";
    public string? ResultEvent { get; set; }
}

public sealed class InteractionJson
{
    public List<InteractionResultJson> Results { get; set; } = [];
}

/// <summary>The scripted interactions and the phrase lists of the event controller.</summary>
public sealed class EventSetupJson
{
    public List<string> Files { get; set; } = [];
    public List<string> Attacked { get; set; } = [];
    public List<string> Murdered { get; set; } = [];
    public InteractionJson AskOut { get; set; } = new();
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    AllowDuplicateProperties = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(EventFileJson))]
[JsonSerializable(typeof(EventSetupJson))]
internal sealed partial class EventJsonContext : JsonSerializerContext;
