/*
 * Gives each of three block configurations a JSON editor on the administration panel. The base
 * class builds a text field, an error line and an apply button, and reaches the configuration only
 * through the abstract JSON property, which each sealed subclass binds to one static property.
 * Enabling copies the current text into the field, and nothing is written back until apply is
 * clicked.
 */
using System.Text.Json;
using Updraft.Game.Content;
using Updraft.Game.Patterns;

namespace Updraft.Game.Screens;

/// <summary>Replaces one block configuration of the run with typed JSON, until the game ends.</summary>
public abstract class AdminJSON : Component
{
    private readonly Widget _adminRootSetting;
    private readonly TextField _fieldJSON;
    private readonly Label _error = new Paragraph(30) { Color = Palette.Red, Align = Anchor.Left, Visible = false };

    protected AdminJSON(string name, Widget adminRootSetting)
    {
        _adminRootSetting = adminRootSetting;
        _fieldJSON = DebugKit.Field(name + "Field", isMultiline: true);
        // The 144 units left free below the field hold the error line and the button, each 120
        // high, with a gap of 24.
        _fieldJSON.Place = Place.Fill(new Insets(Bottom: DebugKit.RowHeight + 24));
        _error.Place = Place.At(Anchor.BottomLeft, 0, 0, 560, DebugKit.RowHeight);
        var apply = DebugKit.Button(name + "Apply", DebugTexts.Apply, Palette.Green, OnApply);
        apply.Place = Place.At(Anchor.BottomRight, 0, 0, 380, DebugKit.RowHeight);
        AttachTo(new Widget(name) { Place = Place.Sized(0, 900), Children = [_fieldJSON, _error, apply] });
    }

    protected abstract string JSON { get; set; }

    public void OnApply()
    {
        try
        {
            JSON = _fieldJSON.Text;
        }
        catch (JsonException rejected)
        {
            // The configuration keeps its old text, and the tester keeps theirs to mend.
            (_error.Visible, _error.Text) = (true, DebugTexts.Rejected.Format(rejected.Message));
            return;
        }
        // Reached only when the setter accepted the text. It hides the whole panel, not just this
        // editor.
        _adminRootSetting.Active = false;
    }

    protected override void OnEnable()
    {
        // Unapplied typing is dropped here, since each enabling reads the configuration again.
        _fieldJSON.Text = JSON;
        _error.Visible = false;
    }
}

public sealed class AdminJSON_Korvex(Widget adminRootSetting) : AdminJSON("Korvex", adminRootSetting)
{
    protected override string JSON { get => KorvexConfig.JSON; set => KorvexConfig.JSON = value; }
}

public sealed class AdminJSON_Health(Widget adminRootSetting) : AdminJSON("Health", adminRootSetting)
{
    protected override string JSON { get => BlockMultiplierHP.JSON; set => BlockMultiplierHP.JSON = value; }
}

public sealed class AdminJSON_Lab(Widget adminRootSetting) : AdminJSON("Lab", adminRootSetting)
{
    protected override string JSON { get => LabyrinthConfig.JSON; set => LabyrinthConfig.JSON = value; }
}
