/*
 * Advances the tweens in its list once per Update and drops the dead ones afterwards; KillAllOf
 * only marks tweens.
 */
namespace Haokui.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAllOf(Node owner)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    public void Update(float deltaTime)
    {
        // A tween started by another one's call begins on the next frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Guard.Run((tween: tweens[i], deltaTime), static call => call.tween.Advance(call.deltaTime));
        }

        // Removal waits until the loop is over, because dropping an entry earlier would shift the
        // indices and skip a tween.
        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
