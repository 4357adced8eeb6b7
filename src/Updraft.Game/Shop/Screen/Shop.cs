using Updraft.Game.Screens;

namespace Updraft.Game.Shopping;

/// <summary>The hub's shop tab: a list of sections, of which the first holds the chests.</summary>
public sealed partial class Shop : Singleton<Shop>, IPanelUINavigation, ISingletonAvtoCreateDisable
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ShopList = "ShopList";

    public const string ID = "shop";

    private const float NoTarget = -1;

    /// <summary>Lets the sections be laid out before the list is scrolled.</summary>
    private const float SettleTime = 0.05f;

    private readonly Widget _panel;
    private readonly SceneObject[] _popaps;
    private readonly ScrollBar _scrollbar;
    private readonly Widget[] _elements;

    /// <summary>Where the next opening scrolls to, from 0 at the foot to 1 at the top. Negative is the top too.</summary>
    public static float TargetCoins { get; set; } = NoTarget;

    /// <summary>The next opening shows the chest section alone.</summary>
    public static bool OnlyChestPanel { get; set; }

    public bool isShow => _panel.Active;

    public Widget GetElement(int index) => _elements[index];

    public void Show()
    {
        _panel.Active = true;
        StartRoutine(Scroll(TargetCoins));
        (TargetCoins, OnlyChestPanel) = (NoTarget, false);
        Events.OpenWindow.Call(ID);
    }

    public void Hide()
    {
        _panel.Active = false;
        foreach (var popup in _popaps)
            popup.Active = false;
    }

    public void HideAllElements() => Hide();

    private IEnumerable<Wait> Scroll(float value)
    {
        for (var i = 0; i < _elements.Length; i++)
            _elements[i].Active = i == 0 || !OnlyChestPanel;
        yield return Wait.RealSeconds(SettleTime);
        _scrollbar.Value = value >= 0 ? value : 1;
    }
}
