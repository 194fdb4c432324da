/*
 * Keeps a random target number of butterflies for one map and hands them places to fly to. Each
 * call of giveDirectionsToButterflies first tops up the flock and then pairs butterflies with
 * shuffled free spots. A spot is free while no butterfly in the list reports it as its
 * occupiedSpot, so that list decides both the spawning and the directions.
 */
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.Butterflies;

/// <summary>Keeps a few butterflies moving between the bushes and flowers in view.</summary>
public sealed class WorldButterflies
{
    private const int MAX_NUMBER_OF_BUTTERFLIES = 3;

    private readonly WorldHerosController _world_heroes_controller;
    private readonly List<ButterflyController> _butterflies = [];
    private readonly int _must_be_butterflies = randomButterfliesNumber();
    private readonly bool hasTemplate = ClipSkin.Find($"built/cast/{ButterflyController.BUTTERFLY_ID}") != null;

    public WorldButterflies(WorldHerosController controller)
    {
        _world_heroes_controller = controller;
        if (!hasTemplate)
            Log.Error("Butterfly id is wrong");
        giveDirectionsToButterflies();
    }

    public void giveDirectionsToButterflies()
    {
        spawnButterfliesIfNecessary(getFreeSpots());
        // Free spots are read again, since those just spawned may now occupy some. Zip stops at
        // the shorter list: with 2 spots for 3 butterflies, the third gets no new direction this
        // time.
        foreach (var (butterfly, spot) in _butterflies.Zip(getFreeSpots()))
            butterfly.takeDirection(spot);
    }

    public void destroyButterflies()
    {
        _butterflies.ForEach(butterfly => butterfly.Destroy());
        _butterflies.Clear();
    }

    private static int randomButterfliesNumber() => Rng.Range(1, MAX_NUMBER_OF_BUTTERFLIES + 1);

    private List<SerObject> allSpotsForButterflies() => _world_heroes_controller.getButterfliesActionObjects();

    private List<SerObject> getFreeSpots()
    {
        var spots = allSpotsForButterflies().FindAll(isFreeSpot);
        // FindAll has made a new list, so shuffling leaves the controller's own order alone.
        URandom.shuffleArray(spots);
        return spots;
    }

    private bool isFreeSpot(SerObject spot) => _butterflies.TrueForAll(butterfly => butterfly.occupiedSpot != spot);

    /// <summary>More come only where there are over twice as many free places as butterflies missing.</summary>
    private bool enoughButterflies(int spotsCount) =>
        _must_be_butterflies == _butterflies.Count || _must_be_butterflies - _butterflies.Count >= spotsCount / 2;

    private void spawnButterfliesIfNecessary(List<SerObject> freeSpots)
    {
        // TakeWhile tests before each spot, so every spawn lowers the number missing, while the
        // spot count stays fixed. The halving drops the remainder: with 3 missing, 7 spots give 3
        // >= 3 and none come, but 8 give 3 >= 4, which fails, and all 3 are spawned.
        foreach (var spot in freeSpots.TakeWhile(_ => hasTemplate && !enoughButterflies(freeSpots.Count)))
            spawnButterfly(spot);
    }

    private void spawnButterfly(SerObject spot) =>
        _butterflies.Add(_world_heroes_controller.getWorldRenderer().layer.Add(new ButterflyController(spot)));
}
