namespace Zorvex;

/// <summary>Something the player's hand can touch to complete a high-five: it tells its listeners of the touch.</summary>
public interface IHitouchTarget
{
    event Action onTouchSuccess;
}
