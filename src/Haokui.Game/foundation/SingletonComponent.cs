namespace Haokui.Game;

/// <summary>A component of which the scene holds one. <see cref="GameScene"/> creates it; this only finds it.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    /// <summary>The component. A scene without one is a programming error: it is logged, and the result is null.</summary>
    public static T Instance
    {
        get
        {
            Cache cache = Stage.Current.Local<Cache>();
            if (cache.Found is not { IsAlive: true } && (cache.Found = Stage.Current.Find<T>()) is null)
            {
                Log.Error("An instance of" + typeof(T).Name + "is needed in the scene,but there is none.");
            }

            return cache.Found!;
        }
    }

    private sealed class Cache
    {
        public T? Found { get; set; }
    }
}
