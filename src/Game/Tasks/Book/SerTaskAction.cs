/*
 * Stores one step of a script as a type and a set of numbered slots, which go to and from JSON
 * under short keys. The read-only views give the slots names, and several views share one slot, so
 * which of them means anything depends on the type. Code that builds a step sets the slots
 * themselves. A new view needs no change to the JSON, while a new slot has to be added to both
 * fromJSON and toJSON.
 */
using Brindlewick.Game.World.Characters.Walking;

namespace Brindlewick.Game.Tasks.Book;

/// <summary>
/// The numbers are what the book's JSON holds, ChangeState being written as 7, so renumbering a
/// member would change the meaning of existing scripts.
/// </summary>
public enum TaskActionType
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
    ChangeStateWithTimer = 11,
    ChangeStateTemporary = 12,
    HideHero = 13,
    MarkTaskDone = 14,
    CameraFocusOn = 15,
    GivePrize = 16,
    RotateTo = 17,
    DialogAutoAnimations = 18,
}

/// <summary>
/// Read from valInt1 by a plain cast, so a step that leaves the slot at 0 gets Default.
/// </summary>
public enum SomeTimeLaterMode
{
    Default = 0,
    NightMode = 1,
}

/// <summary>One step of a task's script. The slots are generic; each step type reads its own through the named views.</summary>
public sealed class SerTaskAction : JSONSupport
{
    public TaskActionType type { get; set; }
    public float valFloat1 { get; set; }
    public float valFloat2 { get; set; }
    public int valInt1 { get; set; }
    public int valInt2 { get; set; }
    public int valInt3 { get; set; }
    public string valString1 { get; set; } = "";
    public string valString2 { get; set; } = "";
    public string valString3 { get; set; } = "";
    public bool valBool1 { get; set; }
    public bool valBool2 { get; set; }
    public bool valBool3 { get; set; }
    public int defaultId { get; set; }

    /// <summary>
    /// Four names for the same text: setting valString1 changes them all, and a step can carry only
    /// one of these ids at a time.
    /// </summary>
    public string dialogId => valString1;
    public string isoId => valString1;
    public string trackId => valString1;
    public string stateId => valString1;
    public string heroId => valString2;
    public string actionId => valString3;
    public int prizeCoins => valInt1;
    public int serverId1 => valInt1;
    public SomeTimeLaterMode someTimeLaterMode => (SomeTimeLaterMode)valInt1;
    public WalkTargetAction walkTargetAction => (WalkTargetAction)valInt1;
    public int serverId2 => valInt2;
    public int chestCoinsIcon => valInt2;
    public int serverId3 => valInt3;
    public int timerTime => valInt3;
    public int chestCoinsText => valInt3;
    public float time => valFloat1;
    public float zoomLevel => valFloat2;
    public bool blocked => valBool1;
    public bool animated => valBool1;
    public bool disabledAnimation => valBool1;
    public bool parallel => valBool1;
    public bool parallelWalk => valBool2;
    public bool manualFocus => valBool2;
    public bool hiddenDecorMode => valBool3;
    public int defaultServerId => defaultId;

    public override void fromJSON(JSONObject obj)
    {
        // The cast checks nothing: a number without a member is kept as it is and matches no named
        // type.
        type = (TaskActionType)obj.getInt("t");
        valFloat1 = obj.getFloat("f1");
        valFloat2 = obj.getFloat("f2");
        valInt1 = obj.getInt("i1");
        valInt2 = obj.getInt("i2");
        valInt3 = obj.getInt("i3");
        valString1 = obj.getString("s1") ?? "";
        valString2 = obj.getString("s2") ?? "";
        valString3 = obj.getString("s3") ?? "";
        // A flag is true when its key is there, whatever value it holds.
        valBool1 = obj.hasKey("b1");
        valBool2 = obj.hasKey("b2");
        valBool3 = obj.hasKey("b3");
        defaultId = obj.getInt("defaultId");
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("t", (int)type)
            .setIfAny("f1", valFloat1)
            .setIfAny("f2", valFloat2)
            .setIfAny("i1", valInt1)
            .setIfAny("i2", valInt2)
            .setIfAny("i3", valInt3)
            .setIfAny("s1", valString1)
            .setIfAny("s2", valString2)
            .setIfAny("s3", valString3)
            .setFlag("b1", valBool1)
            .setFlag("b2", valBool2)
            .setFlag("b3", valBool3)
            .setIfAny("defaultId", defaultId);
}
