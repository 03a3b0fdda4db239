namespace Haokui.Engine;

/// <summary>What an animation verb applies to: on a node it starts a new tween, on a tween it adds the next step.</summary>
public interface IAnimated
{
    Tween Timeline();
}
