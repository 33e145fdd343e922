namespace Yunzhou.Game;

/// <summary>A lazily made single instance (no locking: the game runs on one thread).</summary>
public class Singleton<T> where T : new()
{
    static T? ms_instance;

    public static T Instance => ms_instance ??= new T();
}
