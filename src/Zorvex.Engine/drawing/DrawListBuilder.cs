namespace Zorvex.Engine;

/// <summary>
/// Keeps the sets of enabled renderers, cameras, lights and mirrors as the world enables and disables them, and
/// fills <see cref="List"/> from them once a frame at the end of the frame. Cameras are listed by depth.
/// Once the sets have grown, building allocates nothing.
/// </summary>
public sealed class DrawListBuilder : IWorldSystem, IDisposable
{
    private readonly World world;
    private readonly List<Renderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Light> lights = new();
    private readonly List<Mirror> mirrors = new();
    private readonly List<ImageEffect> imageEffects = new();

    public DrawListBuilder(World world)
    {
        this.world = world;
        List.Settings = world.RenderSettings;
        world.ComponentEnabled += OnEnabled;
        world.ComponentDisabled += OnDisabled;
    }

    public DrawList List { get; } = new();

    public int RendererCount => renderers.Count;

    /// <summary>
    /// Creates a builder and runs it at the end of every frame. Attach it before loading scenes: it learns of
    /// components as they are enabled.
    /// </summary>
    public static DrawListBuilder Attach(World world)
    {
        var builder = new DrawListBuilder(world);
        world.AddSystem(FramePhase.EndOfFrame, builder);
        return builder;
    }

    public void Run(World world) => Build();

    /// <summary>Rebuilds the list now from what is enabled.</summary>
    public void Build()
    {
        var list = List;
        list.Clear();
        list.Time = world.Time.UnscaledTime;

        // The world's look (sky, fog, ambient) is what scenes set; the list carries it to the renderer.
        list.Settings = world.RenderSettings;
        for (var i = 0; i < cameras.Count; i++)
        {
            InsertByDepth(list.Cameras, cameras[i]);
        }

        list.Lights.AddRange(lights);
        list.Mirrors.AddRange(mirrors);
        AddImageEffects(list);
        for (var i = 0; i < renderers.Count; i++)
        {
            try
            {
                renderers[i].Submit(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderers[i].Describe());
            }
        }
    }

    public void Dispose()
    {
        world.ComponentEnabled -= OnEnabled;
        world.ComponentDisabled -= OnDisabled;
        world.RemoveSystem(FramePhase.EndOfFrame, this);
    }

    private void AddImageEffects(DrawList list)
    {
        for (var i = 0; i < imageEffects.Count; i++)
        {
            var effect = imageEffects[i];
            if (effect.GetComponent<Camera>() is not { PostProcessing: true } camera)
            {
                continue;
            }

            try
            {
                effect.PrepareImage();
                if (effect.EffectMaterial is { } material)
                {
                    list.ImageEffects.Add(new ImageEffectPass(camera, material, effect.ReadsCameraImage));
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, effect.Describe());
            }
        }
    }

    private static void InsertByDepth(List<Camera> sorted, Camera camera)
    {
        var at = sorted.Count;
        while (at > 0 && sorted[at - 1].Depth > camera.Depth)
        {
            at--;
        }

        sorted.Insert(at, camera);
    }

    private void OnEnabled(Component component)
    {
        switch (component)
        {
            case Renderer renderer:
                renderers.Add(renderer);
                break;
            case Camera camera:
                cameras.Add(camera);
                break;
            case Light light:
                lights.Add(light);
                break;
            case Mirror mirror:
                mirrors.Add(mirror);
                break;
            case ImageEffect effect:
                imageEffects.Add(effect);
                break;
        }
    }

    private void OnDisabled(Component component)
    {
        switch (component)
        {
            case Renderer renderer:
                renderers.Remove(renderer);
                break;
            case Camera camera:
                cameras.Remove(camera);
                break;
            case Light light:
                lights.Remove(light);
                break;
            case Mirror mirror:
                mirrors.Remove(mirror);
                break;
            case ImageEffect effect:
                imageEffects.Remove(effect);
                break;
        }
    }
}
