using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brindlewick.ContentBuilder.House;
using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder.Story;

/// <summary>The step types of the game's task scripts, by their numbers.</summary>
public enum Step
{
    MoveTo = 1,
    SmallDialog = 2,
    HeroAction = 3,
    Delay = 4,
    SomeTimeLaterStart = 5,
    SomeTimeLaterHide = 6,
    ChangeState = 7,
    BigDialog = 8,
    ChangeStateChoose = 9,
    CameraFollowHero = 10,
    HideHero = 13,
    MarkTaskDone = 14,
    CameraFocusOn = 15,
    RotateTo = 17,
}

/// <summary>What scripts play on: the map's places and objects, and the dialogues that they have added so far.</summary>
public sealed record Stage(WalkingGraph Graph, IReadOnlySet<string> Objects, List<JsonObject> Dialogues)
{
    /// <summary>Every spot that a line sends a character to, by its track, so that the spots can be checked once named.</summary>
    public List<Sending> Sent { get; } = [];

    public string Send(SourceLine line, string character, string track)
    {
        Sent.Add(new(line, character, track));
        return track;
    }
}

/// <summary>A line that sends a character to the spot of a track.</summary>
public sealed record Sending(SourceLine Line, string Character, string Track);

/// <summary>Turns the lines of one task or scene into the game's steps and dialogues.</summary>
public sealed partial class Script(string name, StoryTask? task, Stage stage)
{
    private const int FaceCamera = 1;

    /// <summary>The dust settles on a finished slot before anyone speaks.</summary>
    private const double SecondsToAdmire = 1.3;

    private readonly List<JsonObject> steps = [];
    private readonly Dictionary<string, (string Place, int Spot)> onStage = [];

    /// <summary>Those who have their backs to the player.</summary>
    private readonly List<string> turnedAway = [];

    /// <summary>
    /// Those whom a line has turned to something: one who works at it from a place beside it, and not from the
    /// worker's spot, goes on facing it for the work.
    /// </summary>
    private readonly HashSet<string> facing = [];

    /// <summary>Those who stand close beside the one at work, as a partner in a dance does.</summary>
    private readonly HashSet<string> partners = [];
    private JsonArray? conversation;
    private bool isFinished;
    private bool isCurtainDown;
    private int dialogues;

    public JsonArray Compile(IEnumerable<SourceLine> lines)
    {
        foreach (var line in lines)
        {
            if (Speech().Match(line.Text) is { Success: true } speech)
            {
                Speak(line, speech);
                continue;
            }
            conversation = null;
            if (char.IsUpper(line.Text[0]))
                Act(line);
            else
                Direct(line);
        }
        return Json.List(steps);
    }

    private void Direct(SourceLine line)
    {
        switch (line.Words)
        {
            case ["finish"] or ["finish", "in-view"]:
                Finish(task ?? throw line.Error("a scene finishes no task"));
                steps[^1].With("b2", 1, line.Has("in-view"));
                isFinished = true;
                turnedAway.ToList().ForEach(TurnToPlayer);
                Add(Step.Delay).With("f1", SecondsToAdmire);
                break;
            case ["wait", _]:
                Add(Step.Delay).With("f1", line.Number(1));
                break;
            case ["later" or "night"]:
                Add(Step.SomeTimeLaterStart).With("i1", 1, line[0] == "night");
                isCurtainDown = true;
                break;
            case ["resume"]:
                Add(Step.SomeTimeLaterHide);
                isCurtainDown = false;
                break;
            case ["camera", "follows", var character]:
                Add(Step.CameraFollowHero, Present(line, character));
                break;
            case ["camera", "shows", ..]:
                Add(Step.CameraFocusOn).With("s1", Target(line, 2));
                break;
            default:
                throw line.Error($"unknown line '{line.Text}'");
        }
    }

    private void Act(SourceLine line)
    {
        var character = line[0];
        switch (line[1])
        {
            case "stands":
                var (place, spot) = Claim(line, firstSpot: task is null ? 0 : 1);
                if (line.Has("close"))
                    partners.Add(character);
                Add(Step.MoveTo, character)
                    .With("s1", stage.Send(line, character, Spot(line, character, place, spot)))
                    .With("i1", FaceCamera);
                break;
            case "walks":
                Walk(line);
                break;
            case "does":
                var isWork = !isFinished && !Gesture().IsMatch(line[2]);
                if (isWork && IsAtWork(Present(line, character)))
                    TurnTo(character, OwnSlot(line));
                else if (!(isWork && facing.Contains(character)))
                    TurnToPlayer(character);
                Add(Step.HeroAction, Present(line, character))
                    .With("s3", line[2])
                    .With("s1", line.Option("on") is { } id ? Known(line, id) : task?.Slot.Id)
                    .With("b1", 1, line.Has("meanwhile"));
                break;
            case "faces":
                TurnTo(Present(line, character), Target(line, 2));
                facing.Add(character);
                break;
            case "leaves":
                Add(Step.HideHero, Present(line, character));
                onStage.Remove(character);
                turnedAway.Remove(character);
                facing.Remove(character);
                partners.Remove(character);
                break;
            default:
                throw line.Error($"a character cannot '{line[1]}'");
        }
    }

    private void Walk(SourceLine line)
    {
        var (character, meanwhile) = (line[0], line.Has("meanwhile"));
        var entering = !onStage.ContainsKey(character);
        // One who works aside, as a guest does where the worker's spot lies by a wall, takes an onlooker's spot.
        var (place, spot) = Claim(line, firstSpot: meanwhile || line.Has("aside") ? 1 : 0);
        if (entering)
            Add(Step.MoveTo, character)
                .With("s1", stage.Send(line, character, stage.Graph.Approach(place, character, spot)));
        if (!meanwhile)
            Add(Step.CameraFollowHero, character);
        Add(Step.MoveTo, character)
            .With("s1", stage.Send(line, character, stage.Graph.Track(place, character, spot)))
            .With("b1", 1)
            .With("b2", 1, meanwhile)
            .With("i1", FaceCamera);
    }

    private bool IsAtWork(string character) => onStage[character] == (task?.Slot.Id, 0);

    private void TurnTo(string character, string slot)
    {
        Add(Step.RotateTo, character).With("s1", slot);
        turnedAway.Remove(character);
        turnedAway.Add(character);
    }

    // There is no step for this but a walk to where the character already is.
    private void TurnToPlayer(string character)
    {
        facing.Remove(character);
        if (!turnedAway.Remove(character))
            return;
        var (place, spot) = onStage[character];
        Add(Step.MoveTo, character)
            .With(
                "s1",
                partners.Contains(character)
                    ? stage.Graph.Beside(place, character, spot)
                    : stage.Graph.Track(place, character, spot)
            )
            .With("b1", 1)
            .With("i1", FaceCamera);
    }

    /// <summary>The track of a character's spot, or, for a partner, of the place beside the one at work there.</summary>
    private string Spot(SourceLine line, string character, string place, int spot) =>
        !partners.Contains(character) ? stage.Graph.Track(place, character, spot)
        : spot == 0 ? throw line.Error("the one at work cannot stand close to herself")
        : stage.Graph.Beside(place, character, spot)
            ?? throw line.Error($"nobody can stand close to the one at work at '{place}'");

    /// <summary>Gives a character the best spot at the line's place that nobody else holds.</summary>
    private (string Place, int Spot) Claim(SourceLine line, int firstSpot)
    {
        var place =
            line.Words.Skip(2).FirstOrDefault(word => word is not ("meanwhile" or "aside" or "close")) ?? OwnSlot(line);
        if (!stage.Graph.Knows(place))
            throw line.Error($"the map has no place '{place}'");
        onStage.Remove(line[0]);
        turnedAway.Remove(line[0]);
        facing.Remove(line[0]);
        partners.Remove(line[0]);
        var spot = firstSpot;
        while (onStage.ContainsValue((place, spot)))
            spot++;
        return onStage[line[0]] = (place, spot);
    }

    private void Speak(SourceLine line, Match speech)
    {
        var speaker = speech.Groups["speaker"].Value;
        var phrase = new JsonObject
        {
            ["t"] = speech.Groups["text"].Value,
            ["h"] = speaker,
            ["hp"] = speaker == "Hero" ? 0 : 1,
        }.With("he", speech.Groups["mood"].Value, speech.Groups["mood"].Success);
        turnedAway.ToList().ForEach(TurnToPlayer);
        if (speech.Groups["bubble"].Success)
        {
            if (isCurtainDown)
                throw line.Error("the curtain would cover this bubble: make it a chat");
            conversation = null;
            Add(Step.SmallDialog, Present(line, speaker)).With("s1", AddDialogue([phrase])).With("b1", 1);
        }
        else if (conversation is null)
            Add(Step.BigDialog).With("s1", AddDialogue(conversation = [phrase]));
        else
            conversation.Add(phrase);
    }

    private void Finish(StoryTask finished)
    {
        var variants = finished.Slot.Variants;
        if (variants.Count == 0)
        {
            Add(Step.ChangeState).With("i1", Slot.DoneServerId).With("b1", 1);
            return;
        }
        var choice = Add(Step.ChangeStateChoose).With("b3", 1, finished.Hidden);
        var offered = finished.Hidden ? variants.Take(1) : variants.Where(id => id <= Slot.LastFreeServerId);
        foreach (var (index, serverId) in offered.Index())
            choice[$"i{index + 1}"] = serverId;
    }

    private string AddDialogue(JsonArray phrases)
    {
        var id = $"{name}-{++dialogues}";
        stage.Dialogues.Add(new() { ["i"] = id, ["p"] = phrases });
        return id;
    }

    private JsonObject Add(Step type, string? character = null)
    {
        steps.Add(new JsonObject { ["t"] = (int)type }.With("s2", character));
        return steps[^1];
    }

    // A script starts with the whole cast hidden.
    private string Present(SourceLine line, string character) =>
        onStage.ContainsKey(character)
            ? character
            : throw line.Error($"{character} must first stand or walk somewhere");

    private string Target(SourceLine line, int index) =>
        index < line.Words.Count ? Known(line, line[index]) : OwnSlot(line);

    private string Known(SourceLine line, string id) =>
        stage.Objects.Contains(id) ? id : throw line.Error($"the map has no slot '{id}'");

    private string OwnSlot(SourceLine line) => task?.Slot.Id ?? throw line.Error("a scene has to name the place");

    /// <summary>The actions that are meant for the onlookers and not for the work.</summary>
    [GeneratedRegex("^(Small|Give|Hold|Take(Pot|Champion)|Make|Reset)")]
    private static partial Regex Gesture();

    [GeneratedRegex(@"^(?<speaker>[A-Z]\w*)(?<bubble> says)?( \((?<mood>[\w-]+)\))?: (?<text>.+)$")]
    private static partial Regex Speech();
}
