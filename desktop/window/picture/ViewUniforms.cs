namespace Zephlings.Desktop;

/// <summary>The camera, light, sky and fog of the view being drawn, as the shaders want them.</summary>
internal sealed class ViewUniforms
{
    /// <summary>The sine of the elevation above which a haze no longer follows the colour of the sky.</summary>
    private const float HazeHeight = 0.025f;

    /// <summary>A haze does not hide the far clip, so over this last share of the way there things sink from view.</summary>
    private const float SinkingShare = 0.3f;

    private static readonly Color DefaultZenith = Color.Hex("#3D9BFF");
    private static readonly Color DefaultHorizon = Color.Hex("#B8E6FF");

    /// <summary>Stretches depth from 0..1 to the -1..1 of OpenGL.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Dictionary<Uniform, Vector4> values = [];
    private Matrix4x4 viewProjection;
    private Vector2 sinking;

    public Color CloudColor { get; private set; }

    /// <summary>How the world is bent for something with these bend values.</summary>
    public Vector4 Bend(float right, float down, bool isClipped) =>
        new(right, down, isClipped ? sinking.X : 0, isClipped ? sinking.Y : 0);

    public void Take(SceneView view)
    {
        sinking = view.Lighting is { Fog: true, FogLimit: < 1 }
            ? new(view.FarClip * (1 - SinkingShare), 1 / (view.FarClip * SinkingShare))
            : default;
        viewProjection = view.ViewProjection * ToGlDepth;
        values[Uniform.Eye] = new Vector4(view.Position, Clock.Time);
        values[Uniform.EyeForward] = new Vector4(view.Forward, view.Slope > 0 ? 1 : 0);
        values[Uniform.EyeRight] = new Vector4(view.Right, 0);
        values[Uniform.ToSun] = new Vector4(-view.SunDirection, 0);
        values[Uniform.SunColor] = new Vector4(view.SunColor, 0);

        var ripple = ShaderGlobals.GetVector(ShaderValues.RippleCentre);
        values[Uniform.Ripple] = new Vector4(ripple.X, ripple.Z, ripple == default ? 0 : 0.9f, Clock.Time);
        TakeAmbient(view.Lighting);
        TakeSkyAndFog(view.Lighting, view.FarClip);
    }

    /// <summary>
    /// From now on until the next view is taken, draws what lies in that part of the picture, in shares of it from its
    /// bottom left, over the whole of it.
    /// </summary>
    public void Crop(Rect part)
    {
        var (scale, shift) = (new Vector2(1 / part.Width, 1 / part.Height), Vector2.One - 2 * part.Min);
        viewProjection *= new Matrix4x4(
            scale.X,
            0,
            0,
            0,
            0,
            scale.Y,
            0,
            0,
            0,
            0,
            1,
            0,
            scale.X * shift.X - 1,
            scale.Y * shift.Y - 1,
            0,
            1
        );
    }

    public void SendTo(ShaderProgram shader)
    {
        shader.Set(Uniform.ViewProjection, [viewProjection]);
        foreach (var (uniform, value) in values)
            shader.Set(uniform, value);
    }

    private void TakeAmbient(Lighting lighting)
    {
        var isFlat = lighting.AmbientMode == AmbientMode.Flat;
        var (sky, intensity) = (lighting.AmbientSkyColor, lighting.AmbientIntensity);
        values[Uniform.AmbientSky] = sky.ToVector4() * intensity;
        values[Uniform.AmbientEquator] = (isFlat ? sky : lighting.AmbientEquatorColor).ToVector4() * intensity;
        values[Uniform.AmbientGround] = (isFlat ? sky : lighting.AmbientGroundColor).ToVector4() * intensity;
    }

    private void TakeSkyAndFog(Lighting lighting, float farClip)
    {
        var horizon = lighting.Skybox?.SecondColor ?? DefaultHorizon;
        CloudColor = lighting.Skybox?.GetColor(ShaderValues.Clouds) ?? Color.White;
        values[Uniform.SkyZenith] = (lighting.Skybox?.Color ?? DefaultZenith).ToVector4();
        values[Uniform.SkyHorizon] = horizon.ToVector4();
        values[Uniform.FogColor] = (lighting.Fog ? lighting.FogColor : horizon).ToVector4();

        // Fog is complete by the far clip at the latest, so nothing is seen to pop in.
        var (start, end) = lighting.FogRange;
        var squeeze = MathF.Min(1, farClip / end);
        var gain = lighting.Fog ? 1 / MathF.Max((end - start) * squeeze, 0.01f) : 0;
        values[Uniform.FogRamp] = new Vector4(
            start * squeeze,
            gain * lighting.FogLimit,
            lighting.FogLimit < 1 ? HazeHeight : 1,
            0
        );
    }
}
