namespace Updraft.Game.Progression;

/// <summary>A walk-through that the tutorials' manager runs, one at a time.</summary>
public interface ITutorial
{
    void Enter();

    void Exit();
}
