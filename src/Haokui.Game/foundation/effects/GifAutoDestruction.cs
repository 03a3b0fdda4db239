namespace Haokui.Game;

/// <summary>Hands an animated picture back to its pool once it is through.</summary>
public sealed class GifAutoDestruction : Component
{
    public void Play() => Node.Get<Flipbook>()?.Play();

    protected override void OnStart() => Node.Get<Flipbook>()?.Ended += () => GeneralUtils.RecylseToPool(Node);
}
