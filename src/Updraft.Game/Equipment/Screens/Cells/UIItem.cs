using Updraft.Game.Run;

namespace Updraft.Game.Equipment;

/// <summary>The square that shows an item, a currency or a reward, anywhere in the game.</summary>
public sealed partial class UIItem : Component
{
    /// <summary>Rolls through random items before the cell settles on its own.</summary>
    public const string RollTrigger = "Random";

    private const float ShadowOpacity = 0.35f;

    /// <summary>Our drawings have no margin, so a replacement at scale 2 would spill far over the frame.</summary>
    private const float OverrideFit = 0.6f;

    private readonly Widget _rect;
    private readonly Animator _animator;
    private readonly Rgba _shadowColor;
    private readonly Cell _fon;
    private readonly Picture _icon;
    private readonly Picture _iconTrail;
    private readonly Picture _selected;
    private readonly Picture _click;
    private readonly Picture _notification;
    private readonly Label _info;
    private readonly Widget _infoPlate;
    private readonly SceneObject _lock;
    private readonly UIItemDrag? _drag;
    private IUIItemsHandler? _handler;
    private Action? _endAnimE;
    private bool _isAnim;
    private Func<string> _despTooltip = static () => "";
    private bool _tooltipActive;

    public Widget Rect => _rect;
    public Item? Item { get; private set; }
    public bool IsNotificationOn => _notification.Active;
    public bool IsLock => _lock.Active;

    /// <summary>An amount or a level, on a dark plate so that it reads over any icon.</summary>
    private string Info
    {
        set => (_info.Text, _infoPlate.Active) = (value, value.Length > 0);
    }

    public void SetItem(IUIItemsHandler? handler, Item item) => SetItem(handler, item, item.IsSelected, item.IsSelected);

    public void SetItem(IUIItemsHandler? handler, Item item, bool isSelected, bool isClick)
    {
        Item = item;
        SetSetting(handler, item.Setting);
        SetMarks(isSelected, isClick);
    }

    public void SetShadowItem(Item item) => SetShadowItem(item, item.IsSelected, item.IsSelected);

    /// <summary>Shows an item dimmed, without holding it.</summary>
    public void SetShadowItem(Item item, bool selected, bool click)
    {
        _notification.Active = _lock.Active = false;
        SetInfo(item.Setting);
        SetMarks(selected, click);
        _selected.Color = _fon.Color *= _shadowColor;
        _icon.Opacity = _iconTrail.Opacity = ShadowOpacity;
    }

    public void SetSetting(IUIItemsHandler? handler, ItemSetting setting)
    {
        (_handler, Info) = (handler, "");

        // A reused cell must not go on explaining the currency that it showed before.
        _notification.Active = _lock.Active = _tooltipActive = false;
        Deselected();
        SetInfo(setting);
    }

    public void SetInfo(ItemSetting setting)
    {
        _selected.Color = _fon.Color = ColorManager.GetColorFon(setting.Rareness);
        var usesSecond = setting.ItemType is ItemType.Trail or ItemType.Engine or ItemType.Chip;
        ShowPicture(usesSecond ? _iconTrail : _icon, setting.Icon);
    }

    public void SetIcon(Sprite? sprite, string info) => SetIcon(sprite, ColorManager.GetColorFon(RarenessItem.Standard), info);

    /// <summary>Keeps the cell's item and handler; <see cref="Clear"/> drops them.</summary>
    public void SetIcon(Sprite? sprite, Rgba color, string info)
    {
        Hide();
        Info = info;
        _selected.Color = _fon.Color = color;
        ShowPicture(_iconTrail, sprite);
    }

    public void OverrideIcon(Sprite? sprite, float scale) => ShowPicture(_icon, sprite, scale * OverrideFit);

    public void Hide()
    {
        _tooltipActive = _icon.Active = _iconTrail.Active = false;
        Deselected();
        _fon.Color = ColorManager.GetColorFon(RarenessItem.Standard);
    }

    /// <param name="info">What an empty cell says, if anything.</param>
    public void Clear(LocalText? info = null)
    {
        (Item, _handler) = (null, null);
        Hide();
        Info = "";
        if (info is not null)
            (_info.Source, _infoPlate.Active) = (info, true);
    }

    public void SetActiveFon(bool active) => _fon.Visible = active;

    public void Clicked() => _click.Active = true;

    public void UnClicked() => _click.Active = false;

    public void Selected() => SetMarks(true, true);

    public void Deselected() => SetMarks(false, false);

    public void ShowNotification() => _notification.Active = true;

    public void HideNotification() => _notification.Active = false;

    public void Lock() => _lock.Active = true;

    public void ActiveTooltip(Func<string> desp) => (_despTooltip, _tooltipActive) = (desp, true);

    public void OnClick()
    {
        if (!_isAnim && _drag is not { IsDrag: true })
            _handler?.OnClick(this);
        if (_tooltipActive)
            UITooltips.Show(Rect, _despTooltip, avtoHide: true);
    }

    /// <summary>Rolls through random items before it shows this one, in a second at speed 1.</summary>
    public void SetItemAnimation(IUIItemsHandler? handler, Item item, bool selected, bool click, Action? end, float speed)
    {
        (_isAnim, _animator.Speed, _endAnimE) = (true, speed, end);
        SetItem(handler, item, selected, click);
        _animator.SetTrigger(RollTrigger);
    }

    public void ShowRandomItem()
    {
        if (ItemService.GetItemSetting() is { } setting)
            SetInfo(setting);
    }

    public void ShowCurrentItem()
    {
        if (Item is not null)
            SetInfo(Item.Setting);
    }

    public void EndAnimation()
    {
        _isAnim = false;
        _endAnimE?.Invoke();
    }

    // A roll that is cut short never reaches its end.
    protected override void OnDisable() => (_isAnim, _fon.Scale) = (false, Vector2.One);

    private void SetMarks(bool selected, bool click) => (_selected.Active, _click.Active) = (selected, click);

    private void ShowPicture(Picture picture, Sprite? sprite, float scale = 1)
    {
        (_icon.Active, _iconTrail.Active) = (picture == _icon, picture == _iconTrail);
        (picture.Sprite, picture.Scale, picture.Opacity) = (sprite, new Vector2(scale), 1);
    }
}
