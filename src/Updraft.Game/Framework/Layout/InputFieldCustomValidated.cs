namespace Updraft.Game.Framework;

/// <summary>Lets a text field take only letters, digits and a few marks.</summary>
public sealed class InputFieldCustomValidated(TextField mainInputField) : Component
{
    public List<char> allowedPunctuation { get; } = [];

    protected override void OnStart()
    {
        allowedPunctuation.AddRange("-_. ");
        mainInputField.Accepts = character => char.IsLetterOrDigit(character) || allowedPunctuation.Contains(character);
    }
}
