namespace Updraft.Game.Framework;

/// <summary>A popup that <see cref="UIHelper"/> can unfold and fold.</summary>
public interface IPanelPupapAnimation
{
    /// <summary>The background that dims the screen.</summary>
    Picture Fon { get; }

    Widget Panel { get; }
}
