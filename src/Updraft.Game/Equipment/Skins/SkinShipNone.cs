namespace Updraft.Game.Equipment;

/// <summary>The plain ship, which is whatever hull is equipped.</summary>
public sealed class SkinShipNone(SkinTexts texts, SkinModel model) : SkinShip(ID.None, texts, model, Rgba.White)
{
    public override Sprite? Icon => Hull?.Icon;
    public override Sprite? IconOff => Icon;
    public override Rgba BaseColor => Hull?.GetColor ?? base.BaseColor;

    // The slot may be empty, and the player must still see a ship.
    private static ItemSetting? Hull => Inventory.GetSelectedItem(ItemType.Ship)?.Setting ?? Inventory.StartingHull;

    public override void Activete()
    {
        _renderer.Sprite = Icon;
        if (_renderer.Sprite is null)
            Log.Error("Ship is null! SkinShipNone.");
    }
}
