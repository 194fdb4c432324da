/*
 * Checks that Clonner copies values into an existing object without sharing its collections, and
 * that it refuses an object as its own source.
 */
using Brindlewick.Game.Framework.Collections;
using Brindlewick.Game.Framework.Geometry;

namespace Brindlewick.Tests.Game.Framework;

public class ClonnerTests
{
    [Fact]
    public void ACopySharesNothingWithItsSource()
    {
        var source = new Sample { Cells = [new(1, 2)], Name = "shed" };
        var target = new Sample();

        Clonner.copyValuesFrom(target, source);
        // Emptying the source's list afterwards reveals a shared reference: the target must still
        // hold its point.
        source.Cells.Clear();

        Assert.Equal(("shed", new Point(1, 2)), (target.Name, Assert.Single(target.Cells)));
        Assert.Throws<ArgumentException>(() => Clonner.copyValuesFrom(target, target));
    }

    /// <summary>
    /// Has a public field and a property, so that both kinds of member are copied.
    /// </summary>
    private sealed class Sample
    {
        public List<Point> Cells = [];

        public string Name { get; set; } = "";
    }
}
