namespace Updraft.Game.Equipment;

/// <summary>The screen where the player looks through the skins they own, and puts one on.</summary>
public sealed partial class UISkinSystem : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string SelectSkin = "SelectSkin";

    private const string WindowID = "skins";

    private readonly Widget _panel;
    private readonly Template<UISkinShipInfo> _tileTemplate;
    private readonly Widget _contentUnlock;
    private readonly Label _name;
    private readonly Picture _iconSkin;
    private readonly Sunburst _light;
    private readonly Particles _sparks;
    private readonly Label _bonusSkill;
    private readonly SceneObject _infoCollectObj;
    private readonly Label _infoCollect;
    private readonly TextButton _buttonSelect;
    private readonly Rgba _buttonOn;
    private readonly Rgba _buttonOff;
    private readonly Label _totalBonusSkill;
    private readonly List<UISkinShipInfo> _skinUnlock = [];

    /// <summary>The one on show, which the ship need not be wearing.</summary>
    public SkinShip? SelectedSkin { get; private set; }

    public void Show() => _panel.Active = true;

    public void Hide() => _panel.Active = false;

    public void OnSelectedSkin(SkinShip skin)
    {
        SelectedSkin = skin;
        UpdateSkinInfo();
        UIHelper.AnimButtonShow(_iconSkin, 0.7f * skin.ScaleIcon, skin.ScaleIcon);
        UIHelper.OnButtonClick();
    }

    public void OnSelectedCurrentSkin()
    {
        if (SelectedSkin is null || !SkinSystem.SelectedSkin(SelectedSkin.id))
            return;

        // The skin's skill and bonus are in the guns, which are built only when told.
        Customize.ResetData();
        UpdateSkinInfo();
        _sparks.Play();
        UIHelper.OnButtonClick();
    }

    protected override void OnEnable()
    {
        UpdateSkinInfo();
        Events.OpenWindow.Call(WindowID);
    }

    private void OnClose()
    {
        Hide();
        UIHelper.OnButtonClick();
    }

    private void UpdateSkinInfo()
    {
        var owned = Array.FindAll(SkinSystem.GetAllSkin(), skin => SkinSystem.IsOpenSkin(skin.id));
        SelectedSkin ??= owned.FirstOrDefault();
        _tileTemplate.Resize(_skinUnlock, owned.Length, _contentUnlock);
        for (var i = 0; i < owned.Length; i++)
            _skinUnlock[i].SetSkin(owned[i], this);
        _totalBonusSkill.Compose(() => SkinSystem.GetSkillDesp());

        // Every time, because the plain ship's picture follows the equipped hull.
        if (SelectedSkin is not null)
            UpdateSelectedSkin(SelectedSkin);
    }

    private void UpdateSelectedSkin(SkinShip skin)
    {
        var (isOwned, isWorn) = (SkinSystem.IsOpenSkin(skin.id), skin.id == SkinSystem.GetCurrentSkinID());
        _name.Compose(() => skin.Name.ToUpperInvariant());
        (_iconSkin.Sprite, _iconSkin.Scale) = (skin.Icon, new Vector2(skin.ScaleIcon));
        _light.Tint(_sparks.Color = skin.BaseColor);
        _bonusSkill.Compose(() => skin.GetSkill()?.DespLong(ItemType.None) ?? "-");
        _infoCollect.Compose(() => skin.InfoText.ToUpperInvariant());
        _infoCollectObj.Active = !isOwned;
        _buttonSelect.Active = isOwned;
        _buttonSelect.Interactable = !isWorn;
        _buttonSelect.Color = isWorn ? _buttonOff : _buttonOn;
    }
}
