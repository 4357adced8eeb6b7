using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>One perk on the pause screen: its picture, its name and the levels it has reached.</summary>
public sealed class UIAbilityElement : Component
{
    public const float Height = 104;

    private const float TextLeft = 118;

    public UIAbilityElement()
    {
        Stars = new AbilityStarsPanel_Pause(starSize: 32) { Widget = { Place = Place.Fill(new Insets(TextLeft, 14, 56, 12)) } };
        AttachTo(Obj = new Sheet(Palette.Raised.WithAlpha(0.6f), radius: 24)
        {
            Place = Place.Sized(430, Height),
            Children =
            [
                Fon = new Picture { Place = Place.At(Anchor.Left, 0, 0, Height, Height), BorderScale = 0.6f },
                Icon = new Picture { Place = Place.Around(Anchor.Left, Height / 2, 3, 76, 76) },
                Stars.Object,
                Level = new Heading(32) { Place = Place.Fill(new Insets(TextLeft, 14, 10, 50)) },
            ],
        });
    }

    public Widget Obj { get; }
    public Picture Fon { get; }
    public Picture Icon { get; }

    /// <summary>Holds the name; the stars tell the level.</summary>
    public Label Level { get; }

    public AbilityStarsPanel Stars { get; }

    /// <summary>Without a perk the element hides.</summary>
    public void Show(Ability? ability)
    {
        Obj.Active = ability is not null;
        if (ability is null)
            return;
        (Fon.Sprite, Icon.Sprite) = (ability.Fon, ability.Icon);
        Level.Compose(() => ability.Name);
        Stars.ShowStars(ability);
    }
}
