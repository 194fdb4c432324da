/*
 * Runs the dressing screen of one pet, listing its skins or its clothes and showing the selected
 * one on the model. init must run first, because it loads animalInfo, which the panel needs;
 * onStartBeforeVisible then builds the list, and onStartFullyVisible opens the exit. Switching
 * between skins and clothes rebuilds the list through initModificationPanel. A tap on an item sets
 * selectedModification and calls refreshSelectedModification, which updates the marks, the model
 * and the info label. The offer buttons act on that same selection and come back through
 * updateActiveModification and refreshSelectedModification.
 */
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.World.Pets.Dressing;

/// <summary>Where one pet is dressed: a tap on a skin or cloth tries it on, and offers to wear or to buy it.</summary>
public sealed partial class SelectAnimalModificationScene : GameScene, IScenePrizeDestinations
{
    public sealed record Params(int animalId);

    /// <summary>The listed items of the current mode, by modification id.</summary>
    private readonly Dictionary<int, ChooseModificationOneItem> modifications = [];
    /// <summary>
    /// What is tried on at the moment, which need not be owned or worn. It is null when the worn id
    /// is not among the pet's modifications, and then the offer buttons do nothing.
    /// </summary>
    private SerModification? selectedModification;
    private ModificationType currentModificationType = ModificationType.Skin;
    private SerAnimal animalInfo = new();
    /// <summary>
    /// Set once the scene is fully visible. Together with hideStarted it lets onExitClick act only
    /// between the end of the opening and the first accepted exit.
    /// </summary>
    private bool areClicksAllowed;
    private bool hideStarted;

    public ITopPanelPrizeDestinations topPanelPrizeDestinations => topPanel;
    public ISceneFlyAnimationViewer flyAnimationViewer => _flyAnimationViewer;
    public IBoosterPanelPrizeDestinations? boosterPanelPrizeDestinations => null;
    public Node? prizePlayLevelDestination => null;
    public Node? prizeMapDestination => null;
    public IFreeItemDestination? freeItemDestination => null;

    private static AnimalModificationManager manager => AnimalModificationManager.Instance;

    public static ILoadingTaskV2 getLoadingTask(Params parameters) =>
        getOpenSceneLoadingTask<SelectAnimalModificationScene>(
            "SelectAnimalModificationScene",
            scene => scene.init(parameters),
            null
        );

    protected override void onStartBeforeVisible() => initModificationPanel();

    protected override void onStartFullyVisible()
    {
        base.onStartFullyVisible();
        _flyAnimationViewer.setParentDepth(myDepth);
        areClicksAllowed = true;
    }

    protected override void onBackPressed() => onExitClick();

    /// <summary>
    /// Throws for an unknown pet id, before any listener is added, because the rest of the scene
    /// cannot work without a real animalInfo.
    /// </summary>
    private void init(Params parameters)
    {
        animalInfo =
            manager.getAnimal(parameters.animalId)
            ?? throw new ArgumentException($"There is no pet {parameters.animalId}");
        animalHolder.createAnimal(animalInfo);
        animalModificationSpinner.animal = animalHolder.animalHero3D;
        exitButton.signalOnClick.AddListener(onExitClick);
        changeSkinButton.signalAnimalChooseModeClick.AddListener(() => switchMode(ModificationType.Skin));
        changeClothButton.signalAnimalChooseModeClick.AddListener(() => switchMode(ModificationType.Cloth));
        // Flying rewards take the depth of a pop-up when one opens, since they would otherwise
        // stay at the depth of the scene below it.
        signalOnPopUpOpened.AddListener(popUp => _flyAnimationViewer.setParentDepth(popUp.myDepth));
        connectOffers();
        AnimalMetaGameAnalytics.logAnimalEvent(AnimalMetaGameEvent.OpenAnimalPage, animalInfo.id);
    }

    private void onExitClick()
    {
        if (!areClicksAllowed || hideStarted)
            return;
        (hideStarted, animalHolder.Active) = (true, false);
        SelectAnimalScene.openSelectAnimalScene();
    }

    private void switchMode(ModificationType type)
    {
        if (type == currentModificationType)
            return;
        bool isCloth = type == ModificationType.Cloth;
        fullScreenBackground.setBackground(isCloth ? changeClothBackground : changeSkinBackground);
        (isCloth ? changeSkinButton : changeClothButton).disableButton();
        // Must be set before the panel is rebuilt: both the list and the lookup of the worn item
        // go by this field.
        currentModificationType = type;
        initModificationPanel();
    }

    private void initModificationPanel()
    {
        // Whatever was only tried on comes off.
        animalHolder.setCurrentModifications();
        modifications.Clear();
        itemList.DestroyChildren();
        scroll.JumpTo(0);
        infoPanel.Active = false;
        // Keeps the full list of the type, including what the filter below leaves out, because the
        // video and crystal marks are worked out from it.
        var ofType = animalInfo.getAllModificationsOfType(currentModificationType);
        foreach (
            var modification in ofType.Where(each =>
                each.dayToOpen <= 0 && manager.canUseModification(animalInfo.id, each)
            )
        )
            addItem(modification);
        // The marks come before the selection is refreshed, since onItemSelected passes them to
        // the info label. The worn item then becomes the selected one.
        updateModificationsIfVideoOrCrystalsNeeded(ofType);
        selectedModification = updateActiveModification();
        refreshSelectedModification();
    }

    private void addItem(SerModification modification)
    {
        var item = modifications[modification.id] = itemList.Add(
            new ChooseModificationOneItem(animalInfo.id, modification)
        );
        item.button.signalOnClick.AddListener(() =>
        {
            selectedModification = modification;
            refreshSelectedModification();
        });
    }

    /// <summary>
    /// Null for no modification and also for one that was filtered out of the list, so callers can
    /// ask for any modification of the pet.
    /// </summary>
    private ChooseModificationOneItem? itemOf(SerModification? modification) =>
        modification == null ? null : modifications.GetValueOrDefault(modification.id);

    private void updateModificationsIfVideoOrCrystalsNeeded(List<SerModification> ofType)
    {
        foreach (var free in ofType.Where(each => each.isFree))
        {
            if (itemOf(free) is not { } item)
                return;
            item.isVideo = true;
        }
        // Index of the last item that is not hidden, which is right as long as hidden ones stand
        // at the end. With six entries, the last two hidden, it is 4 - 1 = 3, the fourth entry.
        // With one visible item or none, neither the random video offer nor the crystal offer is
        // made.
        int last = ofType.Count(each => !each.isHidden) - 1;
        if (last < 1)
            return;
        if (AnimalModificationManager.hasRandomModificationForVideo)
            itemOf(manager.getRandomModificationForVideo(ofType, animalInfo.id))?.isVideo = true;
        itemOf(ofType[last])?.isCrystals = true;
    }

    /// <summary>Brings the items' marks up to date, and answers what is worn.</summary>
    private SerModification? updateActiveModification()
    {
        // The manager gives only an id for the current mode. An id the pet does not know is logged
        // by getModificationById and gives null, and then no item is claimed as worn.
        var worn = animalInfo.getModificationById(
            manager.getCurrentModificationByType(animalInfo.id, currentModificationType).modificationId
        );
        // A record may say that it is worn without saying that it is owned.
        if (worn != null && manager.buyModificationForFree(animalInfo.id, worn.id))
            manager.setModification(animalInfo.id, worn.id);
        foreach (var item in modifications.Values)
            item.updateLayout();
        return worn;
    }

    /// <summary>
    /// Shows the selection again after a tap, a purchase or a rebuild. A selected modification that
    /// is not listed is still put on the model, but the info label is left as it was.
    /// </summary>
    private void refreshSelectedModification()
    {
        if (selectedModification is not { } selected)
            return;
        setSelectedModification(selected);
        if (itemOf(selected) is { } item)
            onItemSelected(item, selected);
    }

    /// <summary>
    /// Trying on goes to the holder and not to manager.setModification, so the next rebuild of the
    /// panel takes it off again.
    /// </summary>
    private void setSelectedModification(SerModification modification)
    {
        foreach (var (id, item) in modifications)
            item.setSelected(id == modification.id);
        animalHolder.setAnimalModification(ModificationInfo.create(modification));
        SoundManager.playEffect(soundChooseModificatiion);
    }

    private void onItemSelected(ChooseModificationOneItem item, SerModification modification)
    {
        scrollIntoView(item);
        infoLabel.setModificationInfo(animalInfo.id, modification, item.isVideo, item.isCrystals);
        showInfoPanelUnder(item);
    }
}
