namespace Haokui.Game;

/// <summary>Shows every gain and spending: flying icons, bursts of particles, the contract stamp. It changes no value.</summary>
public sealed class EffectManager : SingletonComponent<EffectManager>
{
    /// <summary>A burst that springs a little way and falls back, within a picture of 216 × 150 from the middle of its lower half.</summary>
    private static ParticleStyle Spring => new([]) { Burst = 7, Size = 30, Lifetime = 0.5f, Speed = (120, 250), Direction = (60, 120) };

    private static readonly Template Particle_getCoin_prefab = Burst(Icons.MainCoin);
    private static readonly Template Particle_getCoin_sub_prefab = Burst(Icons.SubCoin);
    private static readonly Template Coin_spring = Burst(Icons.MainCoin, Spring);
    private static readonly Template Coin_spring_sub = Burst(Icons.SubCoin, Spring);
    private static readonly Template particle_spend_goldBrick = Burst(Icons.GoldBrick);
    private static readonly Template coinFly_prefab = new("coinFly", () => new Node().With(new FlyEffect(() => Icons.Coin)));
    private static readonly Template goldBrickFly_prefab = new("goldBrickFly", () => new Node().With(new FlyEffect(() => Icons.GoldBrick)));
    private static readonly Template moneyFly_prefab = new("moneyFly", () => new Node().With(new FlyEffect(() => Icons.Banknote)));
    private static readonly Template SingleFlyPrefab = new("singleFly", () => new Picture().With(new SingleFlyEffect()));
    private static readonly Template hetongEffect_prefab = new("hetong", () => new Node().Stretched().With(new hetongEffect()));

    private Tween? se;
    private Node? popped;

    /// <summary>Where the pointer last was.</summary>
    public static Vector2 TouchPoint => Stage.Current.Input.Position;

    /// <summary>Where a gold-brick flight without an origin starts.</summary>
    public Vector2 GoldBrickFlyBeginPos { get; set; } = GameScene.LayoutSize / 2;

    /// <summary>Has the next gold bricks start where the pointer is now, however much later they are paid.</summary>
    public void FlyGoldBricksFromTouch() => GoldBrickFlyBeginPos = TouchPoint;

    public void PlayGetCoin_particle_Effec() => PlayBurst(GameData.IsSub ? Particle_getCoin_sub_prefab : Particle_getCoin_prefab, TouchPoint);

    /// <summary>Coins spring up in <paramref name="lane"/> and fall back into it, so that they hide nothing beside it.</summary>
    public void PlayGetCoin_particle_Effec(Node lane) =>
        PlayBurst(GameData.IsSub ? Coin_spring_sub : Coin_spring, lane.ToWorld(lane.LocalRect.Center - new Vector2(0, lane.Size.Y / 4)));

    public void PlaySpendGoldBrick_particle_Effec() => PlayBurst(particle_spend_goldBrick, TouchPoint);

    public void PlayFlyCoin(Node flyTarget, Node? origin = null) =>
        Fly(coinFly_prefab, flyTarget, StartOf(origin, TouchPoint), EnFx.gold_get);

    public void PlayFlyGoldBrick(Node flyTarget, Node? origin = null) =>
        Fly(goldBrickFly_prefab, flyTarget, StartOf(origin, GoldBrickFlyBeginPos), EnFx.gold_get);

    public void PlayFlyMoney(Node flyTarget, Node? origin = null) =>
        Fly(moneyFly_prefab, flyTarget, StartOf(origin, TouchPoint), EnFx.cash_out);

    /// <summary>Flies one icon on a curve.</summary>
    public void PlaySingleFlyPath(string img, Node flyTarget, Node? origin = null) => PlaySingleFlyPath(img, flyTarget, StartOf(origin, TouchPoint));

    public void PlaySingleFlyPath(string img, Node flyTarget, Vector2 start)
    {
        SingleFlyEffect flight = Take<SingleFlyEffect>(SingleFlyPrefab, start);
        flight.PlayPath(img, flyTarget, () => PlayJumpEffec(flyTarget), () => GeneralUtils.RecylseToPool(flight.Node));
    }

    /// <summary>Flies one icon in a straight line.</summary>
    public void PlaySingleFly(string img, Node flyTarget, Node? origin = null)
    {
        SingleFlyEffect flight = Take<SingleFlyEffect>(SingleFlyPrefab, StartOf(origin, TouchPoint));
        flight.Play(img, flyTarget, () => PlayJumpEffec(flyTarget), () => GeneralUtils.RecylseToPool(flight.Node));
    }

    /// <summary>Pops a counter. One pop runs at a time; the one that it interrupts returns to scale 1.</summary>
    public void PlayJumpEffec(Node target)
    {
        se?.Kill();
        popped?.Scale = Vector2.One;
        popped = target;
        target.Scale = Vector2.One;
        se = target.ScaleTo(3, 0.2f).ScaleTo(1, 0.2f);
    }

    public void PlayHetongEffect(Action? completeCallback)
    {
        hetongEffect effect = GeneralUtils.CloneObjectFromPool<hetongEffect>(hetongEffect_prefab, Node);
        effect.Play(() =>
        {
            GeneralUtils.RecylseToPool(effect.Node);
            completeCallback?.Invoke();
        });
    }

    private static Template Burst(string sprite, ParticleStyle? style = null) => new($"{sprite} {(style is null ? "burst" : "spring")}", () =>
        new Particles((style ?? new ParticleStyle([]) { Burst = 9, Size = 34, Lifetime = 0.6f }) with { Sprites = [SpriteManager.Instance.GetSprite(sprite)] })
            .With(new ParticleAutoDestruction()));

    private static Vector2 StartOf(Node? origin, Vector2 otherwise) => origin is { IsDestroyed: false } ? origin.WorldPosition : otherwise;

    private T Take<T>(Template template, Vector2 start)
        where T : Component
    {
        T effect = GeneralUtils.CloneObjectFromPool<T>(template, Node);
        effect.Node.WorldPosition = start;
        return effect;
    }

    private void PlayBurst(Template template, Vector2 start)
    {
        Take<ParticleAutoDestruction>(template, start);
        SoundManager.Instance.PlayEx(EnFx.money);
    }

    private void Fly(Template template, Node flyTarget, Vector2 start, EnFx sound)
    {
        FlyEffect flight = Take<FlyEffect>(template, start);
        flight.Play(flyTarget, () => PlayJumpEffec(flyTarget), () => GeneralUtils.RecylseToPool(flight.Node));
        SoundManager.Instance.PlayEx(sound);
    }
}
