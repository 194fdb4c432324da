namespace Brindlewick.Game.Tutorials;

public static class TutorialHandOver
{
    private const float SECONDS_TO_OPEN = 0.5f;

    /// <summary>
    /// For a tutorial that stays active while a pop-up opens to carry it on. Should the pop-up be closed before that, or
    /// never come, the tutorial is given back.
    /// </summary>
    public static void expectPopUp(GameScene scene, TutorialProgress progress)
    {
        scene.Destroyed += giveBack;
        scene.StartRoutine(watch());

        IEnumerator watch()
        {
            for (var quietSince = Clock.Time; progress.isActive && Clock.Time - quietSince < SECONDS_TO_OPEN; )
            {
                if (scene.hasOpenedPopUp || PopUp.isRequestPending)
                    quietSince = Clock.Time;
                yield return null;
            }
            scene.Destroyed -= giveBack;
            giveBack();
        }

        void giveBack()
        {
            if (progress.isActive)
                progress.giveBack();
        }
    }
}
