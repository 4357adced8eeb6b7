namespace Updraft.Game.Platform;

/// <summary>The address of a page that no browser took, for the player to read, or copy into a browser of their own.</summary>
public sealed class LinkSheet : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string LinkCopy = "LinkCopy";
    public const string LinkClose = "LinkClose";

    private readonly TextButton _copy;

    private LinkSheet(string address)
    {
        Address = address;
        _copy = new TextButton(LinkCopy, ServiceTexts.Copy, Palette.Green, Copy, fontSize: 52)
        {
            Place = Place.At(Anchor.Bottom, 0, 40, 480, 132),
            Active = App.CanCopy,
        };
        AttachTo(TopCanvas.Modal("LinkSheet",
            new Popup(ServiceTexts.LinkTitle, 900, 820)
            {
                Unfolds = true,
                Content =
                [
                    new Paragraph(42, ServiceTexts.LinkText) { Place = Place.Across(Anchor.Top, -40, 130, margin: 56) },
                    new Sheet(Palette.Ink)
                    {
                        Place = Place.Across(Anchor.Top, -190, 230, margin: 40),
                        Children =
                        [
                            new Paragraph(36)
                            {
                                Name = "LinkAddress",
                                Text = address,
                                ReadsTags = false,
                                Color = Palette.Paper,
                                Place = Place.Fill(Insets.Of(28, 16)),
                            },
                        ],
                    },
                    _copy,
                ],
            }.WithCross(LinkClose, Close)));
    }

    public static LinkSheet? Current { get; private set; }

    public string Address { get; }

    /// <summary>Shows the address in place of any that is on the screen.</summary>
    public static void Show(string address)
    {
        Current?.Close();
        Current = Scenes.Add(new LinkSheet(address));
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            Close();
    }

    private void Copy()
    {
        App.Copy(Address);
        _copy.Caption.Source = ServiceTexts.Copied;
        UIHelper.OnButtonClick();
    }

    private void Close()
    {
        if (Current == this)
            Current = null;
        UIHelper.OnButtonClick();
        Object.Destroy();
    }
}
