using Kemblo.Engine;

namespace Kemblo;

/// <summary>Keeps every particle system below it playing while <see cref="PlayParticles"/> is set, and stopped while it is not.</summary>
public sealed class ParticleController : Component
{
    public bool PlayParticles;

    ParticleSystem[] particleSystems = [];

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    protected override void OnCreate()
    {
        particleSystems = [.. Node.Descendants().SelectMany(node => node.GetComponents<ParticleSystem>())];
        foreach (var system in particleSystems)
            system.Stop();
    }

    protected override void OnUpdate()
    {
        foreach (var system in particleSystems)
        {
            if (PlayParticles && !system.IsPlaying)
                system.Play();
            else if (!PlayParticles && system.IsEmitting)
                system.Stop();
        }
    }
}
