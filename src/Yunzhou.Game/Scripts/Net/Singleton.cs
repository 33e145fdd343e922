namespace Yunzhou.Game;

/// <summary>A lazily made single instance (no locking: the game runs on one thread).</summary>
public class Singleton<T> where T : new()
{
    static T? instance;

    public static T Instance => instance ??= new T();
}
