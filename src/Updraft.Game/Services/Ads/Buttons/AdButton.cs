namespace Updraft.Game.Services;

/// <summary>
/// A button with the video sign and the three looks of a rewarded ad: normal, loading and not available. Only the normal one
/// shows at first; the owner switches them. <see cref="RewardedButton"/> switches them by itself.
/// </summary>
public class AdButton : SlabButton
{
    private readonly List<(Picture Sign, Heading Caption)> _looks = [];
    private readonly float _fontSize;

    public AdButton(string name, LocalText? caption, Rgba color, Action? clicked, float fontSize = 48)
        : base(name, color, clicked, radius: Math.Max(fontSize * 0.6f, 28))
    {
        (Place, _fontSize) = (Place.Sized(520, 132), fontSize);
        NormalLook = Look("Normal", new Picture(Icons.Video), caption);
        LoadingLook = Look("Loading", new Spinner(), Texts.Loading);
        ErrorLook = Look("Error", new Picture(Icons.Alert), ServiceTexts.NotAvailable);
        LoadingLook.Active = ErrorLook.Active = false;
        Restyle();
    }

    public Widget NormalLook { get; }

    public Widget LoadingLook { get; }

    public Widget ErrorLook { get; }

    /// <summary>That of the normal look.</summary>
    public Heading Caption => _looks[0].Caption;

    protected override void Restyle()
    {
        base.Restyle();
        foreach (var (sign, caption) in _looks)
            sign.Color = caption.On(Slab.Color).Color;
    }

    private Widget Look(string name, Picture sign, LocalText? text)
    {
        var (margin, signSize) = (_fontSize * 0.55f, _fontSize * 1.4f);
        var caption = new Heading(_fontSize, text) { Place = Place.Fill(new Insets(margin * 1.3f + signSize, margin, 4, 4)) };
        sign.Place = Place.Around(Anchor.Left, margin + signSize / 2, 0, signSize, signSize);
        _looks.Add((sign, caption));
        return Slab.Face.AddChild(new Widget(name + "Look") { Children = [sign, caption] });
    }
}
