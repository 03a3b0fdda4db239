namespace Haokui.Game;

/// <summary>A burst of icons that gather in a counter one by one.</summary>
public sealed class FlyEffect(Func<string> icon) : CurrencyBurst(icon)
{
    /// <param name="callback">Runs at each arrival.</param>
    /// <param name="completeCallback">Runs after the last.</param>
    public void Play(Node target, Action? callback, Action? completeCallback)
    {
        Vector2 goal = Node.ToLocal(target.WorldPosition);
        foreach ((Node flying, Vector2 burstPoint) in CreateIcons())
        {
            flying.ScaleTo(1.5f, 0.2f);
            flying.Move(burstPoint, 0.5f, Ease.OutCirc).And().TurnTo(Chance.Range(180, 360), 0.5f)
                .Move(goal, Chance.Range(0.5f, 1.2f), Ease.InCirc)
                .Then(() => Arrive(flying));
        }

        void Arrive(Node arrived)
        {
            arrived.Destroy();
            callback?.Invoke();
            if (Node.Children.Count == 0)
            {
                completeCallback?.Invoke();
            }
        }
    }
}
