namespace Vantorel.Deepward;

/// <summary>The sparks of the village's trades.</summary>
public static class Sparks
{
    /// <summary>A shower for something just made or improved.</summary>
    public static UiParticles Burst() =>
        new(
            new ParticleEffect(Icons.Sparkle)
            {
                Burst = 26,
                Life = (0.45f, 0.9f),
                Size = (22, 54),
                Growth = 0.3f,
                Velocity = new Vector3(0, 160, 0),
                Scatter = new Vector3(460, 420, 0),
                Gravity = new Vector3(0, -700, 0),
                Spin = 240,
                Color = Theme.GoldText,
                OtherColor = Color.White,
            }
        );

    /// <summary>Embers that rise from a fire for as long as they are shown.</summary>
    public static UiParticles Embers(Color color) =>
        new(
            new ParticleEffect(Icons.Sparkle)
            {
                Rate = 7,
                Loops = true,
                Prewarm = true,
                Life = (0.8f, 1.4f),
                Size = (10, 20),
                Area = new Vector3(56, 6, 0),
                Velocity = new Vector3(0, 90, 0),
                Scatter = new Vector3(22, 24, 0),
                Color = color,
                OtherColor = Color.White,
            }
        );
}
