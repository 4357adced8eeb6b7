namespace Updraft.Game.Screens;

/// <summary>A line of the panel that others write to. It has nothing to do by itself.</summary>
public sealed class ShowSettingData(Label info) : Component
{
    private readonly Label _info = info;

    public Label Info => _info;

    protected override void OnUpdate() { }
}
