using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Sprites born in bursts or at a rate, moving under speed, gravity and drag, coloured and sized over their life, in
/// the local plane of the node (canvas units inside a canvas). It advances in the animation step and draws with its
/// canvas, or, outside any canvas, as camera-facing sprites in the world. <see cref="Stop"/> ends the emission and lets the live particles finish.
/// </summary>
public sealed class ParticleSystem : Component, IAnimated, ICanvasDrawable, IWorldDrawable
{
    const int SmallestRaster = 16;
    const int LargestRaster = 512;
    const float MostGlow = 0.95f;
    const float CountSlack = 1e-3f;

    /// <summary>Art for the particles, one picked at random for each; none draws flat squares.</summary>
    public Picture[] Pictures = [];

    /// <summary>Seconds from play to the first emission.</summary>
    public float StartDelay;

    /// <summary>Seconds the emission lasts; a looping system starts again after it.</summary>
    public float Duration = 1;
    public bool Loop;
    public bool PlayOnEnable = true;

    /// <summary>Particles born at once when the emission starts (each cycle when looping).</summary>
    public int Burst;

    /// <summary>Particles born each second while emitting.</summary>
    public float Rate;
    public int MaxParticles = 300;

    public FloatRange Lifetime = 1;

    /// <summary>Units a second, in a direction drawn from <see cref="Direction"/>.</summary>
    public FloatRange Speed = 0;

    /// <summary>Degrees, 0 to the right and 90 up.</summary>
    public FloatRange Direction = new(0, 360);

    /// <summary>The longer side of a particle's picture, in units.</summary>
    public FloatRange Size = 20;

    /// <summary>Degrees at birth.</summary>
    public FloatRange Rotation = 0;

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin = 0;

    /// <summary>Births fall within this radius of the node's origin; a box wins when it has a size.</summary>
    public float Radius;
    public bool OnRim;
    public Vector2 Area;

    /// <summary>Units a second squared.</summary>
    public Vector2 Gravity;

    /// <summary>Share of the velocity lost each second.</summary>
    public float Drag;

    /// <summary>Extra length along the motion per unit of speed, for sparks and streaks; the particle then points where it goes.</summary>
    public float Stretch;

    /// <summary>0 blends normally, 1 adds light, as glows do.</summary>
    public float Glow;

    /// <summary>Multiplies every particle born from now on; callers tint white effects with it.</summary>
    public Color StartColor = Color.White;

    /// <summary>Colours picked at random for each particle, times the start colour.</summary>
    public Color[] Colors = [];

    /// <summary>Colour keys spread evenly over each life.</summary>
    public Color[] ColorOverLife = [];

    /// <summary>Size keys spread evenly over each life.</summary>
    public float[] SizeOverLife = [];

    readonly List<Particle> particles = [];
    float time;
    bool emitting, burstDone;
    int cycle, bornThisCycle;

    /// <summary>Emitting, waiting to emit, or with particles still alive.</summary>
    public bool IsPlaying => Live && (emitting || particles.Count > 0);

    public bool IsEmitting => Live && emitting;

    public int AliveCount => particles.Count;

    /// <summary>Starts the emission from the beginning, delay included; live particles carry on.</summary>
    public void Play()
    {
        (time, cycle, bornThisCycle, emitting, burstDone) = (0, 0, 0, true, false);
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Advances the system by a span of time at once, as if frames had passed.</summary>
    public void Simulate(float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.FrameStep)
            Step(MathF.Min(left, Clock.FrameStep));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Clear();
    }

    void IAnimated.Animate(float delta) => Step(delta);

    void Step(float delta)
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Life)
            {
                particles.RemoveAt(i);
                continue;
            }
            particle.Velocity += Gravity * delta;
            particle.Velocity *= MathF.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particles[i] = particle;
        }
        if (emitting)
            Emit(delta);
    }

    void Emit(float delta)
    {
        time += delta;
        var local = time - StartDelay - cycle * Duration;
        if (local < 0)
            return;
        if (!burstDone)
        {
            burstDone = true;
            Spawn(Burst);
        }
        var due = (int)(Rate * MathF.Min(local, Duration) + CountSlack);
        Spawn(due - bornThisCycle);
        bornThisCycle = due;
        if (local < Duration)
            return;
        if (Loop)
            (cycle, bornThisCycle, burstDone) = (cycle + 1, 0, false);
        else
            emitting = false;
    }

    void Spawn(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(Direction.Pick() * MathF.PI / 180);
            var tint = Colors.Length > 0 ? Colors[Chance.Range(0, Colors.Length)] : Color.White;
            particles.Add(new Particle
            {
                Position = Birthplace(),
                Velocity = new Vector2(cos, sin) * Speed.Pick(),
                Life = MathF.Max(0.01f, Lifetime.Pick()),
                Size = Size.Pick(),
                Rotation = Rotation.Pick(),
                Spin = Spin.Pick(),
                Color = StartColor * tint,
                Picture = Pictures.Length > 0 ? Chance.Range(0, Pictures.Length) : -1,
            });
        }
    }

    Vector2 Birthplace()
    {
        if (Area.X > 0 || Area.Y > 0)
            return new Vector2(Chance.Range(-0.5f, 0.5f) * Area.X, Chance.Range(-0.5f, 0.5f) * Area.Y);
        if (Radius <= 0)
            return Vector2.Zero;
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new Vector2(cos, sin) * Radius * (OnRim ? 1 : MathF.Sqrt(Chance.Value()));
    }

    void ICanvasDrawable.Draw(DrawList list, float alpha, float pixelsPerUnit)
    {
        if (particles.Count == 0)
            return;
        var world = Node.WorldMatrix;
        var canvasScale = Node.GetComponentInParent<Canvas>()?.Node.WorldScale.X ?? 1;
        var pixelsPerLocalUnit = pixelsPerUnit * Node.WorldScale.X / MathF.Max(1e-6f, canvasScale);
        Collect(list, world, alpha, pixelsPerLocalUnit, Vector3.TransformNormal(Vector3.UnitX, world), Vector3.TransformNormal(Vector3.UnitY, world));
    }

    /// <summary>Outside a canvas each particle faces the camera at its place in the world, sized in the node's units.</summary>
    void IWorldDrawable.Draw(DrawList list, Camera camera)
    {
        if (particles.Count == 0 || Node.GetComponentInParent<Canvas>() is not null)
            return;
        var scale = Node.WorldScale.X;
        var distance = MathF.Max(camera.Near, Vector3.Transform(Node.WorldPosition, camera.View).Z);
        var pixelsPerLocalUnit = camera.PixelSize.Height / camera.ViewHeightAt(distance) * scale;
        var facing = camera.Node.WorldRotation;
        Collect(list, Node.WorldMatrix, 1, pixelsPerLocalUnit, Vector3.Transform(Vector3.UnitX, facing) * scale, Vector3.Transform(Vector3.UnitY, facing) * scale);
    }

    /// <summary>Lays each particle as a quad on two world axes, each one local unit long, centred where the particle is.</summary>
    void Collect(DrawList list, Matrix4x4 world, float alpha, float pixelsPerLocalUnit, Vector3 right, Vector3 up)
    {
        var raster = Raster(pixelsPerLocalUnit);
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Life;
            var size = particle.Size * Curve(SizeOverLife, life);
            if (size <= 0)
                continue;
            var color = particle.Color * Curve(ColorOverLife, life);
            var shaded = Lit(color with { A = color.A * alpha });
            TextureSource source = WhiteTexture.Instance;
            var extent = new Vector2(size, size);
            if (particle.Picture >= 0)
            {
                var picture = Pictures[particle.Picture];
                extent = picture.Aspect >= 1 ? new Vector2(size, size / picture.Aspect) : new Vector2(size * picture.Aspect, size);
                source = picture.Aspect >= 1 ? picture.At(raster, (int)(raster / picture.Aspect)) : picture.At((int)(raster * picture.Aspect), raster);
            }
            var angle = particle.Rotation * MathF.PI / 180;
            if (Stretch > 0 && particle.Velocity.LengthSquared() > 1e-6f)
            {
                extent.X += particle.Velocity.Length() * Stretch;
                var motion = Vector3.TransformNormal(new Vector3(particle.Velocity, 0), world);
                angle = MathF.Atan2(Vector3.Dot(motion, up), Vector3.Dot(motion, right));
            }
            var (sin, cos) = MathF.SinCos(angle);
            var across = new Vector2(cos, sin) * extent.X / 2;
            var rise = new Vector2(-sin, cos) * extent.Y / 2;
            var centre = Vector3.Transform(new Vector3(particle.Position, 0), world);
            Vector3 At(Vector2 corner) => centre + right * corner.X + up * corner.Y;
            list.Quad(source, At(-across - rise), At(across - rise), At(across + rise), At(rise - across), Vector2.Zero, Vector2.One, shaded);
        }
    }

    /// <summary>
    /// The straight-alpha vertex colour that, once the sprite shader premultiplies it, lays down the colour's light at
    /// a coverage cut by the glow, so glowing particles add light rather than cover.
    /// </summary>
    Color Lit(Color color)
    {
        var keep = 1 - Math.Clamp(Glow, 0, MostGlow);
        return new Color(color.R / keep, color.G / keep, color.B / keep, color.A * keep);
    }

    /// <summary>One raster size for the whole system, a power of two that holds its largest particle, so art is rasterised once.</summary>
    int Raster(float pixelsPerLocalUnit)
    {
        var largest = SizeOverLife.Length > 0 ? SizeOverLife.Max() : 1;
        var pixels = MathF.Max(Size.Min, Size.Max) * largest * pixelsPerLocalUnit;
        var raster = SmallestRaster;
        while (raster < pixels && raster < LargestRaster)
            raster *= 2;
        return raster;
    }

    static float Curve(float[] keys, float t) => keys.Length switch
    {
        0 => 1,
        1 => keys[0],
        _ => Key(keys, t, float.Lerp),
    };

    static Color Curve(Color[] keys, float t) => keys.Length switch
    {
        0 => Color.White,
        1 => keys[0],
        _ => Key(keys, t, Color.Lerp),
    };

    static T Key<T>(T[] keys, float t, Func<T, T, float, T> lerp)
    {
        var at = Math.Clamp(t, 0, 1) * (keys.Length - 1);
        var index = Math.Min((int)at, keys.Length - 2);
        return lerp(keys[index], keys[index + 1], at - index);
    }
}
