using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A value drawn evenly between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Stage.Current.Decoration.NextSingle());
}

/// <summary>Small sprites born anywhere in the node's rectangle. It plays whenever it is enabled.</summary>
public class Particles(Sprite sprite) : Graphic
{
    private readonly List<Particle> _particles = [];
    private SKRect[] _sources = [];
    private SKRotationScaleMatrix[] _places = [];
    private SKColor[] _colors = [];
    private float _owed;

    /// <summary>How many are born at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>The direction of flight, in degrees counter-clockwise from the right.</summary>
    public Spread Angle { get; set; } = (0, 360);

    /// <summary>The width of a particle.</summary>
    public Spread Diameter { get; set; } = 24;

    /// <summary>The size at the end of life, as a part of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees per second. Particles that spin start at any angle.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side, like a falling leaf.</summary>
    public float Sway { get; set; }

    /// <summary>The parts of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0.1f, 0.4f);

    /// <summary>Each particle takes one of these, multiplied by <see cref="Graphic.Color"/>.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarms { get; init; }

    public bool IsEmitting { get; private set; }
    public int Count => _particles.Count;

    protected internal override bool PaintsOutsideRect => true;

    public void Play()
    {
        IsEmitting = true;
        Emit(Burst);
    }

    public void Emit(int count)
    {
        for (var born = 0; born < count; born++)
        {
            var start = LocalRect.Min + Size * new Vector2(new Spread(0, 1).Draw(), new Spread(0, 1).Draw());
            var phase = new Spread(0, 360).Draw();
            _particles.Add(new()
            {
                Position = LeavesTrail ? ToCanvas(start) : start,
                Velocity = Maths.Direction(Angle.Draw()) * Speed.Draw(),
                Lifetime = Lifetime.Draw(),
                Diameter = Diameter.Draw(),
                Spin = Spin.Draw(),
                Phase = phase,
                Color = Colors[Stage.Current.Decoration.Next(Colors.Length)],
            });
        }
    }

    protected override void OnFirstFrame() => Start();

    protected override void OnEnabled()
    {
        if (CanUpdate)
        {
            Start();
        }
    }

    protected override void OnDisabled() => _particles.Clear();

    protected override void Update() => Simulate(GameTime.Delta);

    protected internal override void Paint(PaintContext context)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        if (_places.Length < _particles.Count)
        {
            var room = _particles.Count + 8;
            (_sources, _places, _colors) = (new SKRect[room], new SKRotationScaleMatrix[room], new SKColor[room]);
        }

        var image = sprite.Raster(Diameter.Max * Math.Max(1, EndScale) / sprite.Size.X * context.Density);
        var toLocal = LeavesTrail && Matrix3x2.Invert(LocalToCanvas, out var inverse) ? inverse : Matrix3x2.Identity;
        Array.Clear(_sources);
        Array.Clear(_colors);
        for (var index = 0; index < _particles.Count; index++)
        {
            var particle = _particles[index];
            var life = particle.Age / particle.Lifetime;
            var at = Vector2.Transform(particle.Position, toLocal);
            var scale = particle.Diameter * float.Lerp(1, EndScale, life) / image.Width;
            var angle = particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age;
            var alpha = Math.Min(1, Math.Min((life + 0.001f) / Fade.In, (1 - life) / Fade.Out));
            var x = at.X + Sway * MathF.Sin(particle.Phase + particle.Age * 1.7f);
            _sources[index] = SKRect.Create(image.Width, image.Height);
            _places[index] = SKRotationScaleMatrix.CreateDegrees(scale, -angle, x, -at.Y, image.Width / 2f, image.Height / 2f);
            _colors[index] = new Color(particle.Color.R * Color.R, particle.Color.G * Color.G, particle.Color.B * Color.B, particle.Color.A)
                .ToSkia(alpha);
        }

        context.Canvas.DrawAtlas(
            image, _sources, _places, _colors, SKBlendMode.Modulate, PaintContext.Linear, context.Fill(Color.White.WithAlpha(Alpha)));
    }

    // Not before the first frame, so that whoever made the effect has put it in its place.
    private void Start()
    {
        const float warmStep = 0.1f;
        Play();
        for (var time = 0f; Prewarms && time < Lifetime.Max; time += warmStep)
        {
            Simulate(warmStep);
        }
    }

    private void Simulate(float delta)
    {
        _owed += IsEmitting ? Rate * delta : 0;
        Emit((int)_owed);
        _owed %= 1;
        if (_particles.Count == 0 || delta == 0)
        {
            return;
        }

        var slowing = MathF.Exp(-Drag * delta);
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Repaint();
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Diameter, float Spin, float Phase, Color Color);
}
