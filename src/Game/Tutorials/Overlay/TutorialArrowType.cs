/*
 * Chooses the arrow's look, which TutorialContent.updateArrowType passes to setType.
 */
namespace Brindlewick.Game.Tutorials.Overlay;

// UNBUILT: tutorials
public enum TutorialArrowType
{
    Arrow,
    Hand,
    HandInPlace,
}
