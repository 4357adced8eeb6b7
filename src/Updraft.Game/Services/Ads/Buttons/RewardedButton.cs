namespace Updraft.Game.Services;

/// <summary>
/// A button with the video sign and all three looks. Its handler plays the click and calls <see cref="Ads"/>'s
/// <see cref="UIButtonAdsRewarded.OnShowRewarded"/>.
/// </summary>
public sealed class RewardedButton : SlabButton
{
    private readonly List<(Picture Sign, Heading Caption)> _looks = [];
    private readonly float _fontSize;

    /// <param name="autoShow">An ad that had to load first is shown without a second click.</param>
    public RewardedButton(string name, LocalText? caption, Rgba color, Action? clicked, bool autoShow, float fontSize = 48)
        : base(name, color, clicked, radius: Math.Max(fontSize * 0.6f, 28))
    {
        (Place, _fontSize) = (Place.Sized(520, 132), fontSize);
        var normal = Look("Normal", new Picture(Icons.Video), caption);
        var loading = Look("Loading", new Spinner(), Texts.Loading);
        var error = Look("Error", new Picture(Icons.Alert), ServiceTexts.NotAvailable);
        loading.Active = error.Active = false;
        Ads = Add(new UIButtonAdsRewarded(this, normal, loading, error, autoShow));
        Restyle();
    }

    public UIButtonAdsRewarded Ads { get; }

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
