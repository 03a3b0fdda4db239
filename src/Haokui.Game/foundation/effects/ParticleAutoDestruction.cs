namespace Haokui.Game;

/// <summary>Hands its particles back to their pool once they have stopped.</summary>
public sealed class ParticleAutoDestruction : Component
{
    public void Play() => ((Particles)Node).Play();

    protected override void OnFrame(float deltaTime)
    {
        if (Node is Particles { IsStopped: true })
        {
            GeneralUtils.RecylseToPool(Node);
        }
    }
}
