namespace Updraft.Game.Framework;

/// <summary>
/// A line at the top of every screen while the disk refuses the progress, so that the player knows a quit would lose it. It
/// takes no clicks, and goes once a save goes through.
/// </summary>
public sealed partial class UIUnsavedNotice : Component
{
    private readonly Widget _notice;

    public static bool IsShow { get; private set; }

    protected override void OnCreate() => Object.SurvivesLoads = true;

    protected override void OnUpdate()
    {
        if (_notice.Active != Data.IsUnsaved)
            IsShow = _notice.Active = Data.IsUnsaved;
    }
}
