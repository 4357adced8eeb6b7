namespace Updraft.Game.Run;

/// <summary>Something that the field's borders can remove.</summary>
public interface IDestruct
{
    void BorderCollision();
}
