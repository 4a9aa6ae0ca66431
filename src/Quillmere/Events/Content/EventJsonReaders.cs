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

    private static readonly StrictObject<RequirementJson> Requirement = new StrictObject<RequirementJson>()
        .Add("requirement", Text, (o, v) => o.Requirement = v)
        .Add("value", Int, (o, v) => o.Value = v);

    private static readonly StrictObject<ChanceJson> Chance = new StrictObject<ChanceJson>()
        .Add("chance", Text, (o, v) => o.Chance = v)
        .Add("value", Int, (o, v) => o.Value = v);

    private static readonly StrictObject<AffectJson> Affect = new StrictObject<AffectJson>()
        .Add("affect", Text, (o, v) => o.Affect = v)
        .Add("value", Int, (o, v) => o.Value = v);

    private static readonly StrictRead<List<RequirementJson>> Requirements = ListOf(Requirement.Read);
    private static readonly StrictRead<List<ChanceJson>> Chances = ListOf(Chance.Read);

    private static readonly StrictObject<ResultJson> Result = new StrictObject<ResultJson>()
        .Add("resultMessage", Text, (o, v) => o.ResultMessage = v)
        .Add("resultRequirement", Requirements, (o, v) => o.ResultRequirement = v)
        .Add("resultChance", Chances, (o, v) => o.ResultChance = v)
        .Add("resultType", Text, (o, v) => o.ResultType = v)
        .Add("resultEvent", TextOrNull, (o, v) => o.ResultEvent = v)
        .Add("exit", Bool, (o, v) => o.Exit = v)
        .Add("resultAffect", ListOf(Affect.Read), (o, v) => o.ResultAffect = v)
        .Add("addOption", ListOf(Int), (o, v) => o.AddOption = v)
        .Add("removeOption", ListOf(Int), (o, v) => o.RemoveOption = v);

    private static readonly StrictObject<OptionJson> Option = new StrictObject<OptionJson>()
        .Add("optionText", Text, (o, v) => o.OptionText = v)
        .Add("optionRequirement", Requirements, (o, v) => o.OptionRequirement = v)
        .Add("results", ListOf(Result.Read), (o, v) => o.Results = v);

    private static readonly StrictObject<EventJson> Event = new StrictObject<EventJson>()
        .Add("minAge", IntOrNull, (o, v) => o.MinAge = v)
        .Add("maxAge", IntOrNull, (o, v) => o.MaxAge = v)
        .Add("eventType", Text, (o, v) => o.EventType = v)
        .Add("eventText", Text, (o, v) => o.EventText = v)
        .Add("eventName", Text, (o, v) => o.EventName = v)
        .Add("requirement", Requirements, (o, v) => o.Requirement = v)
        .Add("find", Text, (o, v) => o.Find = v)
        .Add("findMinValue", Float, (o, v) => o.FindMinValue = v)
        .Add("findMaxValue", Float, (o, v) => o.FindMaxValue = v)
        .Add("options", ListOf(Option.Read), (o, v) => o.Options = v);

    public static readonly JsonFileKind<EventFileJson> EventFile = new(new StrictObject<EventFileJson>()
        .Add("events", ListOf(Event.Read), (o, v) => o.Events = v).Read,
        Options, static () => EventJsonContext.Default.EventFileJson);

    private static readonly StrictObject<InteractionResultJson> InteractionResult = new StrictObject<InteractionResultJson>()
        .Add("resultMessage", Text, (o, v) => o.ResultMessage = v)
        .Add("resultRequirement", Requirements, (o, v) => o.ResultRequirement = v)
        .Add("resultChance", Chances, (o, v) => o.ResultChance = v)
        .Add("resultType", Text, (o, v) => o.ResultType = v)
        .Add("resultEvent", TextOrNull, (o, v) => o.ResultEvent = v);

    private static readonly StrictObject<InteractionJson> Interaction = new StrictObject<InteractionJson>()
        .Add("results", ListOf(InteractionResult.Read), (o, v) => o.Results = v);

    public static readonly JsonFileKind<EventSetupJson> Setup = new(new StrictObject<EventSetupJson>()
        .Add("files", ListOf(Text), (o, v) => o.Files = v)
        .Add("attacked", ListOf(Text), (o, v) => o.Attacked = v)
        .Add("murdered", ListOf(Text), (o, v) => o.Murdered = v)
        .Add("askOut", Interaction.Read, (o, v) => o.AskOut = v).Read,
        Options, static () => EventJsonContext.Default.EventSetupJson);
}
