/*
 * Rebuilds or restyles the ship's skin when equipment or skin data changes. A change of hull
 * replaces the whole skin object, after which engine and chip have to be applied again, while a
 * change of engine or chip touches only its own part of the current skin. Other item types are
 * ignored.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>Keeps the ship looking like its skin, hull, engine and chip.</summary>
/// <param name="cannons">Tinted to match the skin.</param>
public sealed class PlayerShipHandler(SceneObject contentSkin, SpriteView[] cannons) : Component
{
    private readonly SceneObject _contentSkin = contentSkin;
    private readonly SpriteView[] _cannons = cannons;

    public SkinShip? Skin { get; private set; }

    protected override void OnEnable()
    {
        Listen(Inventory.OnChangeSelectionItemE, OnEquip);
        Listen(SkinSystem.OnChangeDataE, UpdateAll);
    }

    protected override void OnStart() => UpdateAll();

    private void OnEquip(Item item)
    {
        switch (item.ItemType)
        {
            case ItemType.Ship or ItemType.PremShip: UpdateAll(); break;
            case ItemType.Engine: UpdateEngine(); break;
            case ItemType.Chip: UpdateChip(); break;
        }
    }

    private void UpdateAll()
    {
        // Goes first, because the engine and chip effects are set on the skin that it spawns.
        UpdateShipPlayer();
        UpdateEngine();
        UpdateChip();
    }

    private void UpdateShipPlayer()
    {
        Skin?.Deactivate();
        Skin?.Object.Destroy();
        // Falls back to the template for ID.None when there is no current one. If that is missing
        // too, Skin is null, the cannons keep their colour and the updates of engine and chip do
        // nothing.
        Skin = (SkinSystem.GetCurrentTemplate() ?? SkinSystem.TemplateOf(SkinShip.ID.None))?.Spawn(_contentSkin);
        if (Skin is null)
            return;
        Skin.Activete();
        foreach (var cannon in _cannons)
            cannon.Color = Skin.BaseColor;
    }

    private void UpdateEngine()
    {
        // The type test also fails when no engine is selected, so the old trail is cleared and
        // does not linger.
        if (Inventory.GetSelectedItem(ItemType.Engine)?.Setting is EngineSetting engine)
            Skin?.SetShipTrail(engine.ShipTrail, engine.ShipTrailColor, engine.ShipEffectColor);
        else
            Skin?.ClearShipTrail();
    }

    private void UpdateChip()
    {
        if (Inventory.GetSelectedItem(ItemType.Chip)?.Setting is ChipSetting chip)
            Skin?.SetShipShipEffect(chip.ChipEffect, chip.ChipColor);
        else
            Skin?.ClearShipShipEffect();
    }
}
