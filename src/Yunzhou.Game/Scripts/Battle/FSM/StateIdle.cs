namespace Yunzhou.Game;

/// <summary>Standing still. A held stick turns idle straight back into moving in the same direction.</summary>
public class StateIdle : IPlainState
{
    public void Enter(EntityBase entity)
    {
        entity.CurrentAniState = AniState.Idle;
        entity.SetDir(System.Numerics.Vector2.Zero);
    }

    public void Process(EntityBase entity)
    {
        var dir = entity.GetDirInput();
        if (dir.LengthSquared() < EntityBase.ZeroDirSquared)
        {
            entity.SetRun(false);
            return;
        }
        entity.Move();
        entity.SetDir(dir);
    }

    public void Exit(EntityBase entity) { }
}
