namespace Haokui.Game;

/// <summary>A service that is made on first use and lasts as long as the run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Stage.Current.Local<T>();
}
