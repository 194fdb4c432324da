using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.World.Characters.Animals;

/// <summary>A pet: an animal that wears the skin and the cloth that its owner has chosen.</summary>
public abstract class MetaGameHero3D : Hero3D
{
    private const string CLOTH_SLOT = "cloth";
    private const float FACING_IN_INTERFACE = 180;

    private int metaGameAnimalId;

    /// <summary>Before anything is put on it, a pet has its first skin and its collar.</summary>
    protected MetaGameHero3D(string name, float scale, string gait = "walk")
        : base(HeroModel.animal($"{name}-skin-1", scale) with { gait = gait }) =>
        animator.clip.Wear(CLOTH_SLOT, HeroModel.getSkin($"{name}-cloth-1"));

    public bool hasMetaGameSkins() => metaGameAnimalId > 0;

    public int getMetaGameAnimalId() => metaGameAnimalId;

    public virtual float getPreviewAnimalScale() => 1;

    public override void init(string heroId)
    {
        base.init(heroId);
        metaGameAnimalId = AnimalModificationManager.Instance.getAnimalIdByName(heroId);
        if (hasMetaGameSkins() && parent?.worldState.getCurrentModification(metaGameAnimalId) is { } worn)
            setAllModifications(worn.getAllModifications());
    }

    /// <summary>Takes the pet off the map's grid and makes it this tall, standing on its own origin.</summary>
    public void showInInterface(float height)
    {
        walkContorller.isoTr.Enabled = false;
        walkContorller.rotateToAngleImmediately(FACING_IN_INTERFACE);
        animator.Scale = new(height / model.height * getPreviewAnimalScale());
        animator.isOnTurntable = true;
    }

    protected override void Update()
    {
        base.Update();
        // Hurried, it takes quicker steps rather than longer ones: its gait keeps pace with its walk.
        if (walkContorller.walkingSpeed > 0)
            animator.clip.BlendSpeed = model.speed * walkContorller.getWalkingSpeed() / walkContorller.walkingSpeed;
    }

    public void turnBy(float degrees) =>
        walkContorller.rotateToAngleImmediately(walkContorller.isoTr.Rotation + degrees);

    public void setAllModifications(IEnumerable<ModificationInfo> modifications)
    {
        foreach (var info in modifications.Where(info => info.modificationId != 0))
            setModification(info);
    }

    public void setModification(ModificationInfo info) =>
        setModificationTexture(
            info.modificationType,
            AnimalModificationManager.Instance.getModificationTexture(metaGameAnimalId, info.modificationId)
        );

    /// <summary>No texture takes a cloth off, and leaves a skin as it is.</summary>
    public void setModificationTexture(ModificationType type, ClipSkin? texture)
    {
        if (IsDestroyed)
            return;
        if (type == ModificationType.Cloth)
            animator.clip.Wear(CLOTH_SLOT, texture);
        else if (type != ModificationType.Skin)
            Log.Error("[Caught] Can't set modification type: " + type);
        else if (texture == null)
            Log.Error($"[Caught] Texture null for skin modification {Name} {type}");
        else
            animator.clip.Wear(Clip.Body, texture);
    }
}
