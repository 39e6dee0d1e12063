namespace FudgeLine.Engine;

/// <summary>What a <see cref="Particles"/> component gives off. Lengths are in its owner's units, angles in degrees.</summary>
/// <param name="Pictures">Each particle shows one of these.</param>
public sealed record ParticleLook(params Picture[] Pictures)
{
    /// <summary>How many appear at once at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second during a run.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;
    public float Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>They are born anywhere in a box of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far out along its direction each is born.</summary>
    public Between Radius { get; init; }

    public Between Direction { get; init; } = new(0, 360);
    public Between Speed { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed dies away; at 1 it falls to a third in a second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 20;

    /// <summary>The scale at birth and at death.</summary>
    public (float From, float To) Scale { get; init; } = (1, 1);

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public Blend Blend { get; init; }

    /// <summary>Leaves the particles where they were born when the owner moves on.</summary>
    public bool Trails { get; init; }
}
