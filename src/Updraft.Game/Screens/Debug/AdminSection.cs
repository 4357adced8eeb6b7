namespace Updraft.Game.Screens;

/// <summary>A titled group of typed constants on the administration panel.</summary>
public static class AdminSection
{
    public static Widget Build(string name, LocalText title, params ReadOnlySpan<InputFieldSetting> fields)
    {
        var section = new Widget(name) { Arrangement = new Column { Spacing = 12, Stretches = true, FitsContent = true } };
        section.AddChild(new Heading(44, title) { Place = Place.Sized(0, 80), Align = Anchor.Left });
        foreach (var field in fields)
            section.AddChild(field.Object);
        return section;
    }

    /// <summary>In the device's own number format, as a tester would type it.</summary>
    public static string Show(double value) => value.ToString(GlobalCultureInfo.Current);
}
