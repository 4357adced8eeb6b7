namespace Updraft.Game.Equipment;

/// <summary>One row of a card: a property that an item has, will get, or has just improved.</summary>
public sealed partial class PropertiesInfo : Component
{
    private readonly Picture _point;
    private readonly Picture _lock;
    private readonly Picture _arrow;
    private readonly Label _name;
    private readonly Label _oldPower;
    private readonly Label _newPower;

    public static PropertiesInfo[] Many(int count) => [.. Enumerable.Range(0, count).Select(_ => new PropertiesInfo())];

    // The names are made again when the locale changes, so they come as functions.
    public void SetUnlockInfo(Func<string> text, Rgba color, Vector2 alignment) => Set(_point, text, color, alignment);

    public void SetLockInfo(Func<string> text, Rgba color, Vector2 alignment) => Set(_lock, text, color, alignment);

    public void SetUpgradeInfo(Func<string> name, string oldPower, string newPower, Rgba color, Vector2 alignment)
    {
        Set(_arrow, name, color, alignment);
        (_oldPower.Text, _newPower.Text) = (oldPower, newPower);
    }

    public void Hide()
    {
        Object.Active = false;
        _name.Text = _oldPower.Text = _newPower.Text = "";
    }

    private void Set(Picture sign, Func<string> name, Rgba color, Vector2 alignment)
    {
        Object.Active = true;
        (_point.Active, _lock.Active) = (sign == _point, sign == _lock);
        _arrow.Active = _oldPower.Active = _newPower.Active = sign == _arrow;
        _point.Color = _lock.Color = _name.Color = color;
        _name.Compose(name);
        (_name.Align, _oldPower.Text, _newPower.Text) = (alignment, "", "");
        Arrange(sign);
    }
}
