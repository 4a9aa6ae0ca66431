/*
 * Reads the event files and the setup file with hand-written key tables, one per class of
 * EventJson. Each Add pairs a JSON key with an assignment, and the table of an outer object calls
 * List or Read on the tables of the objects inside it. EventFile and Setup are the two ways in:
 * each bundles its root table's Read, the shared reader options and a way to get the generated
 * type info. The keys must match the camelCase names that EventJsonContext derives from the
 * properties, or the two readers would accept different files.
 */
using System.Text.Json;
using Quillmere.Core.Json;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Events.Content;

/// <summary>
/// The event files read strictly, left to <see cref="EventJsonContext"/> only when the strict reader
/// gives up. Its texts and lists are never null: a null in the file is the context's to meet.
/// </summary>
internal static class EventJsonReaders
{
    // The options the context implies.
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The lambdas look up other tables only when they run, so the order of these table fields does
    /// not matter to them.
    /// </summary>
    private static readonly StrictObject<RequirementJson> Requirement = new StrictObject<RequirementJson>()
        .Add("requirement", static (ref r, o) => o.Requirement = Text(ref r))
        .Add("value", static (ref r, o) => o.Value = Int(ref r));

    private static readonly StrictObject<ChanceJson> Chance = new StrictObject<ChanceJson>()
        .Add("chance", static (ref r, o) => o.Chance = Text(ref r))
        .Add("value", static (ref r, o) => o.Value = Int(ref r));

    private static readonly StrictObject<AffectJson> Affect = new StrictObject<AffectJson>()
        .Add("affect", static (ref r, o) => o.Affect = Text(ref r))
        .Add("value", static (ref r, o) => o.Value = Int(ref r));

    /// <summary>
    /// resultEvent is read with TextOrNull because null is a proper value for it: no follow-up.
    /// exit is assigned only by its own entry, so ResultJson's default of true stands when the key
    /// is absent.
    /// </summary>
    private static readonly StrictObject<ResultJson> Result = new StrictObject<ResultJson>()
        .Add("resultMessage", static (ref r, o) => o.ResultMessage = Text(ref r))
        .Add("resultRequirement", static (ref r, o) => o.ResultRequirement = Requirement.List(ref r))
        .Add("resultChance", static (ref r, o) => o.ResultChance = Chance.List(ref r))
        .Add("resultType", static (ref r, o) => o.ResultType = Text(ref r))
        .Add("resultEvent", static (ref r, o) => o.ResultEvent = TextOrNull(ref r))
        .Add("exit", static (ref r, o) => o.Exit = Bool(ref r))
        .Add("resultAffect", static (ref r, o) => o.ResultAffect = Affect.List(ref r))
        .Add("addOption", static (ref r, o) => o.AddOption = ListOf(ref r, Int))
        .Add("removeOption", static (ref r, o) => o.RemoveOption = ListOf(ref r, Int));

    private static readonly StrictObject<OptionJson> Option = new StrictObject<OptionJson>()
        .Add("optionText", static (ref r, o) => o.OptionText = Text(ref r))
        .Add("optionRequirement", static (ref r, o) => o.OptionRequirement = Requirement.List(ref r))
        .Add("results", static (ref r, o) => o.Results = Result.List(ref r));

    /// <summary>
    /// The ages go through IntOrNull, as EventJson keeps them nullable to tell unwritten from 0.
    /// </summary>
    private static readonly StrictObject<EventJson> Event = new StrictObject<EventJson>()
        .Add("minAge", static (ref r, o) => o.MinAge = IntOrNull(ref r))
        .Add("maxAge", static (ref r, o) => o.MaxAge = IntOrNull(ref r))
        .Add("eventType", static (ref r, o) => o.EventType = Text(ref r))
        .Add("eventText", static (ref r, o) => o.EventText = Text(ref r))
        .Add("eventName", static (ref r, o) => o.EventName = Text(ref r))
        .Add("requirement", static (ref r, o) => o.Requirement = Requirement.List(ref r))
        .Add("find", static (ref r, o) => o.Find = Text(ref r))
        .Add("findMinValue", static (ref r, o) => o.FindMinValue = Float(ref r))
        .Add("findMaxValue", static (ref r, o) => o.FindMaxValue = Float(ref r))
        .Add("options", static (ref r, o) => o.Options = Option.List(ref r));

    /// <summary>
    /// Options must stay declared above this field: static initialisers run from top to bottom and
    /// JsonReaderOptions is a struct, so a later declaration would hand over the default, which
    /// refuses comments and trailing commas. The lambda puts off touching EventJsonContext until it
    /// is called.
    /// </summary>
    public static readonly JsonFileKind<EventFileJson> EventFile = new(new StrictObject<EventFileJson>()
        .Add("events", static (ref r, o) => o.Events = Event.List(ref r)).Read,
        Options, static () => EventJsonContext.Default.EventFileJson);

    private static readonly StrictObject<InteractionResultJson> InteractionResult = new StrictObject<InteractionResultJson>()
        .Add("resultMessage", static (ref r, o) => o.ResultMessage = Text(ref r))
        .Add("resultRequirement", static (ref r, o) => o.ResultRequirement = Requirement.List(ref r))
        .Add("resultChance", static (ref r, o) => o.ResultChance = Chance.List(ref r))
        .Add("resultType", static (ref r, o) => o.ResultType = Text(ref r))
        .Add("resultEvent", static (ref r, o) => o.ResultEvent = TextOrNull(ref r));

    private static readonly StrictObject<InteractionJson> Interaction = new StrictObject<InteractionJson>()
        .Add("results", static (ref r, o) => o.Results = InteractionResult.List(ref r));

    /// <summary>
    /// askOut is a single object and so uses Read, where the list-valued keys use ListOf.
    /// </summary>
    public static readonly JsonFileKind<EventSetupJson> Setup = new(new StrictObject<EventSetupJson>()
        .Add("files", static (ref r, o) => o.Files = ListOf(ref r, Text))
        .Add("attacked", static (ref r, o) => o.Attacked = ListOf(ref r, Text))
        .Add("murdered", static (ref r, o) => o.Murdered = ListOf(ref r, Text))
        .Add("askOut", static (ref r, o) => o.AskOut = Interaction.Read(ref r)).Read,
        Options, static () => EventJsonContext.Default.EventSetupJson);
}
