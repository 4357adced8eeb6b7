namespace Updraft.Game.Economy;

/// <summary>One amount of the offline income on a pill, for a list that shows amounts rather than reward cells.</summary>
public sealed class UIOfflineCoinItem : Component
{
    private readonly Picture _icon;
    private readonly Label _value;

    public UIOfflineCoinItem(Sprite? icon = null)
    {
        var pill = new Pill(icon) { Name = "OfflineAmount" };
        (_icon, _value) = (pill.Icon, pill.Amount);
        AttachTo(pill);
    }

    public Sprite? Icon { get => _icon.Sprite; set => _icon.Sprite = value; }

    public void SetValue(string value) => _value.Text = value;
}
