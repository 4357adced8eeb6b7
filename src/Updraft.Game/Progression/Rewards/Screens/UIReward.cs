/*
 * Shows a reward's icon with a tick laid over it; `SetReward` changes the remembered reward, the
 * sprite and the tick in one go.
 */
namespace Updraft.Game.Progression;

/// <summary>The icon of an authored reward, with a tick once it has been taken.</summary>
public sealed class UIReward : Component
{
    private readonly Picture _icon;
    /// <summary>
    /// A child of the icon, so it moves with it; hidden until `SetReward` asks for it.
    /// </summary>
    private readonly Picture _check;

    public UIReward(Place place) => AttachTo(_icon = new Picture
    {
        Place = place,
        Children =
        [
            _check = new Picture(Icons.Check)
            {
                Active = false,
                Color = Palette.Green,
                AnchorMin = Anchor.Bottom,
                AnchorMax = Anchor.Right,
            },
        ],
    });

    public RewardObj? GetReward { get; set; }

    public void SetReward(RewardObj data, bool check) => (GetReward, _icon.Sprite, _check.Active) = (data, data.Icon, check);
}
