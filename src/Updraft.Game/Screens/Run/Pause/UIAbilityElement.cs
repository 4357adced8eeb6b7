namespace Updraft.Game.Screens;

/// <summary>One perk on the pause screen: its picture, its name and the levels it has reached.</summary>
public sealed class UIAbilityElement : Component
{
    public const float Height = 250;

    public UIAbilityElement()
    {
        Stars = new AbilityStarsPanel_Pause(starSize: 28) { Widget = { Place = Place.Across(Anchor.Top, -146, 32) } };
        AttachTo(Obj = new Widget
        {
            Place = Place.Sized(168, Height),
            Children =
            [
                Fon = new Picture { Place = Place.At(Anchor.Top, 0, 0, 136, 142), BorderScale = 0.6f },
                Icon = new Picture { Place = Place.Around(Anchor.Top, 0, -67, 104, 104) },
                Stars.Object,
                Level = new Paragraph(26) { Place = Place.Across(Anchor.Top, -180, 66), Align = Anchor.Top },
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
        (Fon.Sprite, Icon.Sprite, Level.Text) = (ability.Fon, ability.Icon, ability.Name);
        Stars.ShowStars(ability);
    }
}
