/*
 * Tests loading assets by bundle and name: choice of variant, timing in frames, sharing,
 * unloading, failures and text files. Bundles hold factories in place of real content, and
 * NewWorld registers them with a loader tied to a new world. A request is started with LoadAsync
 * or LoadAll and completes while the world is stepped, which StepUntilDone does with a limit.
 * Factories can run on worker threads, so counters they touch use Interlocked.
 */
namespace Zorvex.Tests.Engine.Assets;

public sealed class AssetBundlesTests
{
    /// <summary>
    /// At 60 frames a second this is a little over eight seconds of world time, after which a load
    /// that never finishes fails the test instead of hanging it.
    /// </summary>
    private const int MaxFramesToWait = 500;

    /// <summary>
    /// A minimal asset whose label tells which factory, and so which variant or which run, produced
    /// it.
    /// </summary>
    private sealed class Named
    {
        public Named(string label)
        {
            Label = label;
        }

        public string Label { get; }
    }

    /// <summary>Asks for an asset from its Update, so the request is made in the middle of a frame.</summary>
    private sealed class Requester : Component
    {
        public AssetBundles Bundles = null!;
        public AssetRequest<Named>? Request;

        /// <summary>
        /// The null check means that only the first Update asks, and later frames keep the same
        /// request.
        /// </summary>
        protected override void Update() => Request ??= Bundles.LoadAsync<Named>("props", "lamp");
    }

    private static (World World, AssetBundles Bundles) NewWorld(params AssetBundle[] bundles)
    {
        var world = new World();
        // Waiting for workers makes the frame in which a load completes independent of thread
        // scheduling, so tests can count frames.
        var loader = new AssetBundles(world) { WaitForWorkers = true };
        foreach (var bundle in bundles)
        {
            loader.Register(bundle);
        }

        return (world, loader);
    }

    private static void StepUntilDone(World world, IWaitable waitable)
    {
        // The condition is tested before stepping, so a request that is already done uses up no
        // frame.
        for (var frame = 0; frame < MaxFramesToWait && !waitable.IsDone; frame++)
        {
            world.Step(1.0 / 60);
        }

        Assert.True(waitable.IsDone, "load did not complete");
    }

    /// <summary>
    /// Order matters in the active list and not in the registered one: with "text_de,ja" active and
    /// both present, text_de wins. In the last case neither an active variant nor a plain asset
    /// exists, so the request yields null and the name is not listed.
    /// </summary>
    [Theory]
    [InlineData("ja,text_de", "ja,text_de,plain", "ja")]
    [InlineData("ja,text_de", "text_de,plain", "text_de")]
    [InlineData("en,text_de", "ja,plain", "plain")]
    [InlineData("", "ja,text_de,plain", "plain")]
    [InlineData("text_de,ja", "ja,text_de,plain", "text_de")]
    [InlineData("fr", "ja", null)]
    public void LookupTakesTheFirstActiveVariantThatHasTheAssetThenThePlainOne(
        string active, string registered, string? expected)
    {
        var bundle = new AssetBundle("voices");
        foreach (var variant in registered.Split(','))
        {
            // The plain asset is registered under an empty variant key.
            var key = variant == "plain" ? "" : variant;
            bundle.Add("hello", _ => new Named(variant), key);
        }

        var (world, loader) = NewWorld(bundle);
        // Removing empty entries turns an empty active string into no variants instead of one
        // variant with an empty name.
        loader.SetVariants(active.Split(',', StringSplitOptions.RemoveEmptyEntries));
        var request = loader.LoadAsync<Named>("voices", "hello");
        StepUntilDone(world, request);

        Assert.Equal(expected, request.Asset?.Label);
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { "hello" }, loader.GetAllNames("voices"));
        world.Dispose();
    }

    [Fact]
    public void RequestMadeMidFrameCompletesOnTheNextFrameAndResumesAWaitingRoutine()
    {
        var (world, loader) = NewWorld(new AssetBundle("props").Add("lamp", _ => new Named("lamp")));
        // The initializer sets Bundles before the component is added, so the field is ready when
        // Update first runs.
        world.Scenes.Register("Room", scene => scene.CreateRoot("Asker").Add(new Requester { Bundles = loader }));
        var requester = world.Scenes.Load("Room")!.Roots[0].GetComponent<Requester>()!;
        // Stays at -1 if the routine never resumes, which the frame check below would then catch.
        var resumedInFrame = -1L;
        IEnumerator<Wait> AwaitLamp()
        {
            yield return Wait.Until(() => requester.Request is not null);
            // The request is read only after the first wait has seen it set, so it cannot be null
            // here.
            yield return Wait.For(requester.Request!);
            resumedInFrame = world.Time.FrameCount;
        }

        requester.StartRoutine(AwaitLamp());

        // In the first frame Update makes the request, which must still be unfinished when the
        // frame ends.
        world.Step(1.0 / 60);
        Assert.NotNull(requester.Request);
        Assert.False(requester.Request.IsDone);
        Assert.Equal(0f, requester.Request.Progress);

        world.Step(1.0 / 60);
        Assert.True(requester.Request.Succeeded);
        Assert.Equal("lamp", requester.Request.Asset!.Label);
        // The routine has to resume in the same frame in which the request completes, not one
        // later.
        Assert.Equal(2, resumedInFrame);
        world.Dispose();
    }

    [Fact]
    public void SlowFactoryRunsOnAWorkerWhileFramesGoOn()
    {
        using var release = new ManualResetEventSlim();
        var mainThread = Environment.CurrentManagedThreadId;
        // Starts as the main thread's id, so the NotEqual check below fails unless the factory
        // really ran on another thread.
        var factoryThread = mainThread;
        var bundle = new AssetBundle("slow").Add("statue", _ =>
        {
            factoryThread = Environment.CurrentManagedThreadId;
            release.Wait();
            return new Named("statue");
        });
        var (world, loader) = NewWorld(bundle);
        // Must be off here: the factory blocks until release.Set, which this same thread calls
        // only after its ten frames, so a frame that waited for the worker would never return.
        loader.WaitForWorkers = false;

        var request = loader.LoadAsync<Named>("slow", "statue");
        for (var frame = 0; frame < 10; frame++)
        {
            world.Step(1.0 / 60);
        }

        Assert.False(request.IsDone);
        release.Set();

        // The worker needs real time to be scheduled once released; frames alone may outrun it.
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!request.IsDone && patience.Elapsed < TimeSpan.FromSeconds(10))
        {
            world.Step(1.0 / 60);
            Thread.Sleep(1);
        }

        Assert.True(request.IsDone, "load did not complete");
        Assert.NotEqual(mainThread, factoryThread);
        Assert.Equal("statue", request.Asset!.Label);
        world.Dispose();
    }

    [Fact]
    public void RequestsShareOneLoadAndUnloadMakesTheNextRequestLoadAfresh()
    {
        var made = 0;
        // The number in the label counts factory runs, so lamp2 later proves a second load.
        var bundle = new AssetBundle("props").Add("lamp", _ => new Named($"lamp{Interlocked.Increment(ref made)}"));
        var (world, loader) = NewWorld(bundle);

        var first = loader.LoadAsync<Named>("props", "lamp");
        var second = loader.LoadAsync<Named>("props", "lamp");
        // The bundle counts as loaded as soon as an asset is asked for, before a frame has run.
        Assert.True(loader.IsLoaded("props"));
        StepUntilDone(world, second);
        Assert.Same(first.Asset, second.Asset);

        var cached = loader.LoadAsync<Named>("props", "lamp");
        // Even a cached asset is not delivered within the call, so callers see the same order of
        // events whether or not it was loaded before.
        Assert.False(cached.IsDone);
        StepUntilDone(world, cached);
        Assert.Same(first.Asset, cached.Asset);
        Assert.Equal(1, made);

        loader.Unload("props");
        // The second call shows that unloading a bundle that is not loaded does no harm.
        loader.Unload("props");
        Assert.False(loader.IsLoaded("props"));
        var reloaded = loader.LoadAsync<Named>("props", "lamp");
        StepUntilDone(world, reloaded);
        Assert.Equal("lamp2", reloaded.Asset!.Label);
        world.Dispose();
    }

    [Fact]
    public void LoadAllBringsEveryNameUnderTheActiveVariantsAndMarksDependenciesLoaded()
    {
        // The title has a plain and a German form, but is listed once. The subtitle exists only
        // under text_ja, which is not active, so it must be missing from both the names and the
        // results.
        var ui = new AssetBundle("ui")
            .Add("title", _ => new Named("title-plain"))
            .Add("title", _ => new Named("title-de"), "text_de")
            .Add("logo", _ => new Named("logo"))
            .Add("subtitle", _ => new Named("subtitle-ja"), "text_ja")
            .DependsOn("shaders");
        var (world, loader) = NewWorld(ui, new AssetBundle("shaders").Add("cel", _ => new Named("cel")));
        loader.SetVariants("text_de");

        Assert.Equal(new[] { "title", "logo" }, loader.GetAllNames("ui"));
        var all = loader.LoadAll("ui");
        Assert.Equal(0f, all.Progress);
        // The dependency is marked as soon as the load starts, without waiting for a frame.
        Assert.True(loader.IsLoaded("shaders"));
        StepUntilDone(world, all);

        Assert.Equal(1f, all.Progress);
        Assert.Equal(0, all.FailedCount);
        Assert.Equal("title-de", ((Named)all.Assets["title"]).Label);
        Assert.Equal("logo", ((Named)all.Assets["logo"]).Label);
        Assert.False(all.Assets.ContainsKey("subtitle"));
        world.Dispose();
    }

    [Fact]
    public void MissingBundlesAndAssetsFailAtOnceAndAreLoggedOnce()
    {
        // Both bundle names contain this marker, so errors about either one are captured.
        using var log = new LogCapture("nowhere-8127");
        var (world, loader) = NewWorld(new AssetBundle("props-nowhere-8127").Add("lamp", _ => new Named("lamp")));

        for (var attempt = 0; attempt < 3; attempt++)
        {
            var noBundle = loader.LoadAsync<Named>("bundle-nowhere-8127", "lamp");
            var noAsset = loader.LoadAsync<Named>("props-nowhere-8127", "chair");
            // Neither request needs a frame: a name that cannot be found fails inside the
            // LoadAsync call.
            Assert.True(noBundle.IsDone && noAsset.IsDone);
            Assert.Null(noBundle.Asset);
            Assert.Contains("bundle-nowhere-8127", noBundle.Error);
            Assert.Contains("chair", noAsset.Error);
        }

        Assert.Empty(loader.GetAllNames("bundle-nowhere-8127"));
        // Six failed requests leave two errors, one per missing thing, and asking for the names of
        // the unknown bundle adds none.
        Assert.Equal(2, log.Errors);
        world.Dispose();
    }

    [Fact]
    public void FailingFactoryAndWrongTypeGiveOneClearErrorAndLeaveNothingCached()
    {
        using var log = new LogCapture("cracked-5521");
        var attempts = 0;
        var bundle = new AssetBundle("cracked-5521")
            .Add<Named>("vase", _ =>
            {
                Interlocked.Increment(ref attempts);
                throw new InvalidDataException("glaze layer 3 is unreadable");
            })
            .Add("jar", _ => new Named("jar"));
        var (world, loader) = NewWorld(bundle);

        var vase = loader.LoadAsync<Named>("cracked-5521", "vase");
        // The jar's factory succeeds but makes a Named, so this request fails on the type and not
        // on the load.
        var jarAsText = loader.LoadAsync<TextAsset>("cracked-5521", "jar");
        StepUntilDone(world, vase);
        StepUntilDone(world, jarAsText);

        Assert.Contains("glaze layer 3 is unreadable", vase.Error);
        Assert.Null(jarAsText.Asset);
        Assert.Contains("not a TextAsset", jarAsText.Error);
        Assert.Equal(2, log.Errors);

        // A failure is not cached: asking again runs the factory a second time, which brings
        // attempts to 2.
        StepUntilDone(world, loader.LoadAsync<Named>("cracked-5521", "vase"));
        Assert.Equal(2, attempts);
        world.Dispose();
    }

    [Fact]
    public void TextAssetsAreReadFromTheSourceFolderWithoutTheirByteOrderMark()
    {
        var folder = Directory.CreateTempSubdirectory("zorvex-text-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "lines"));
        // The three leading bytes are the UTF-8 byte order mark, which must not show up in the
        // text. The \r\n is there to check that line ends are kept as they are.
        File.WriteAllBytes(Path.Combine(folder.FullName, "lines", "greet.txt"), [0xEF, 0xBB, 0xBF, .. "hi\r\nthere"u8]);
        var bundle = new AssetBundle("lines").AddText("greet", "lines/greet.txt").AddText("gone", "lines/gone.txt");
        var (world, loader) = NewWorld(bundle);
        loader.SourceFolder = folder.FullName;

        var greet = loader.LoadAsync<TextAsset>("lines", "greet");
        var gone = loader.LoadAsync<TextAsset>("lines", "gone");
        StepUntilDone(world, greet);
        StepUntilDone(world, gone);

        Assert.Equal("hi\r\nthere", greet.Asset!.Text);
        // The asset reports the relative path it was registered with, not the full path below the
        // source folder.
        Assert.Equal("lines/greet.txt", greet.Asset.Path);
        Assert.Contains("gone.txt", gone.Error);
        world.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void FramesAfterTheLoadsAreDoneAllocateNothing()
    {
        var (world, loader) = NewWorld(new AssetBundle("props").Add("lamp", _ => new Named("lamp")));
        StepUntilDone(world, loader.LoadAsync<Named>("props", "lamp"));
        // One more frame lets work that follows a completed load finish before the baseline is
        // taken.
        world.Step(1.0 / 60);

        // This counter covers the calling thread only, so it measures what the frames themselves
        // allocate and not what a worker does.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            world.Step(1.0 / 60);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, loader.PendingCount);
        world.Dispose();
    }
}
