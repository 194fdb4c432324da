using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Game.Tasks;

namespace Brindlewick.Tests.Game.World;

public sealed class MapPicturesAheadTests
{
    private const string Box = "'sa':{},'pos':{'x':1},'size':{'x':1,'y':1,'z':1}";

    // A slot whose red look holds a slot of its own, and a group that every state shows.
    private const string Map = $$"""
        {'graphAccessibility':{},'root':{'g':[
          {'sgi':'sofa','g':[
            {'vis':[['default']],'o':[{'i':'torn',{{Box}}}]},
            {'vis':[['red']],'o':[{'i':'red',{{Box}}}],'g':[
              {'sgi':'cushion','g':[
                {'vis':[['default']],'o':[{'i':'plain',{{Box}}}]},
                {'vis':[['striped']],'o':[{'i':'striped',{{Box}}}]}]}]},
            {'vis':[['blue']],'o':[{'i':'blue',{{Box}}}]}]},
          {'o':[{'i':'lamp',{{Box}}}]}]} }
        """;

    public static TheoryData<string> States =>
        ["", "sofa=red", "sofa=red cushion=striped", "sofa=blue cushion=striped", "cushion=striped", "attic=open"];

    // The pictures read ahead are those that drawing the world in those states shows: the world with the states
    // applied to a copy of it, each group shown by its parent.
    [Theory]
    [MemberData(nameof(States))]
    public void ListsWhatTheDrawnWorldShows(string given)
    {
        var world = TaskBookTests.Read<SerWorld>(Map);
        var states = given
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var drawn = world.clone();
        drawn.applyWorldState(states);

        Assert.Equal(Shown(drawn.root), MapPicturesAhead.shownObjects(world, states).Select(obj => obj.id));
        Assert.Equal("torn lamp", string.Join(' ', Shown(world.root)));
    }

    private static IEnumerable<string?> Shown(SerGroup group) =>
        group.isShownByParent()
            ? group.childObjects.Select(obj => obj.id).Concat(group.childGroups.SelectMany(Shown))
            : [];
}
