namespace Haokui.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.OutCirc => MathF.Sqrt(1 - ((t - 1) * (t - 1))),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - (Back(2 - (2 * t), Overshoot * 1.525f) / 2),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - (2 * t))) / 2 : (1 + Bounce((2 * t) - 1)) / 2,
        _ => t * (2 - t),
    };

    /// <summary>One frame of a critically damped spring that pulls <paramref name="current"/> to <paramref name="goal"/>.</summary>
    public static float SmoothDamp(float current, float goal, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = current - goal;
        float drift = (velocity + (stiffness * offset)) * deltaTime;
        velocity = (velocity - (stiffness * drift)) * decay;
        return goal + ((offset + drift) * decay);
    }

    private static float Back(float t, float overshoot) => t * t * (((overshoot + 1) * t) - overshoot);

    // A fall and three ever lower hops, each a parabola given by its middle and its top.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float middle, float top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - middle) * (x - middle)) + top;
    }
}
