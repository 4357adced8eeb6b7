namespace Ovik;

/// <summary>The Hindi description, in one of two blocks: a long company name needs the smaller type.</summary>
public sealed class HindiBlockController : Component
{
    private const int LongName = 12;

    private readonly Label _short;
    private readonly Label _long;

    public HindiBlockController(Place place) => AttachTo(new Widget("HindiBlock")
    {
        Active = false,
        Place = place,
        Children = [_short = Block("Short", 46), _long = Block("Long", 42)],
    });

    public void Show(string description, string companyName)
    {
        var isLong = companyName.Length >= LongName;
        (Object.Active, _short.Active, _long.Active) = (true, !isLong, isLong);
        (isLong ? _long : _short).Text = description;
    }

    private static Paragraph Block(string name, float size) => new(size) { Name = name, Font = Fonts.Hindi };
}
