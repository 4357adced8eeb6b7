/*
 * Shows one skin in a tile and reports clicks on it to the skin screen. SetSkin binds the tile to
 * a skin and its screen and redraws it from the state at that moment, so it must be called again
 * when the worn skin or the selection changes. OnClick passes the bound skin to the screen, which
 * redraws its tiles in turn.
 */
namespace Updraft.Game.Equipment;

/// <summary>One skin's tile.</summary>
public sealed partial class UISkinShipInfo : Component
{
    private readonly Button _button;
    private readonly Picture _icon;
    private readonly Picture _fon;
    private readonly Picture _titleFon;
    private readonly Rgba _fonOn;
    private readonly Rgba _fonOff;
    private readonly Rgba _titleFonOn;
    private readonly Rgba _titleFonOff;
    private readonly SceneObject _selectedObj;
    private readonly SceneObject _checkObj;
    private readonly SceneObject _closeObj;
    private readonly Label _name;

    private UISkinSystem? _skinSystem;

    public SkinShip? Skin { get; private set; }

    public void SetSkin(SkinShip skin, UISkinSystem screen)
    {
        (Skin, _skinSystem) = (skin, screen);
        var isOwned = SkinSystem.IsOpenSkin(skin.id);

        _button.Name = $"Skin{skin.id}";
        _name.Compose(() => skin.Name.ToUpperInvariant());
        _icon.Scale = new Vector2(skin.ScaleIcon);
        (_fon.Color, _titleFon.Color, _icon.Sprite) =
            isOwned ? (_fonOn, _titleFonOn, skin.Icon) : (_fonOff, _titleFonOff, skin.IconOff);
        // The tick marks the skin being worn and the frame the one on show, so a tile may have
        // both.
        _checkObj.Active = skin.id == SkinSystem.GetCurrentSkinID();
        _selectedObj.Active = skin == screen.SelectedSkin;
        _closeObj.Active = !isOwned;
    }

    /// <summary>
    /// Before the first SetSkin there is no skin or screen, and a click does nothing.
    /// </summary>
    public void OnClick()
    {
        if (Skin is not null)
            _skinSystem?.OnSelectedSkin(Skin);
    }
}
