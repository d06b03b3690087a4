namespace Zorvex.Tests.Game.Media;

/// <summary>
/// A small host model laid out as the costumes are: ModelRoot with a body (animator, spine to head) and a face
/// beside it (a skinned mesh with an eye-close shape), and a database of Lirae's variants 0, 1 and 4.
/// </summary>
public static class HostFixture
{
    public static readonly int[] Variants = { 0, 1, 4 };

    public static string BundleOf(int variant) => "bundle_host_" + variant;

    /// <summary>The engine's loader with one bundle per variant, each holding its own costume.</summary>
    public static AssetBundles Bundles(World world, params int[] variants)
    {
        var bundles = world.Container.Bind(new AssetBundles(world) { WaitForWorkers = true });
        foreach (var variant in variants.Length > 0 ? variants : Variants)
        {
            bundles.Register(new AssetBundle(BundleOf(variant)).Add("m", _ => Bundle("variant" + variant)));
        }

        return bundles;
    }

    public static CharacterAssetDatabase Database(params int[] variants) => new()
    {
        assetDataGroupTable = new[]
        {
            new CharacterAssetDatabase.CharaAssetGroup
            {
                characterID = (int)CharacterSetupData.SetupCharacterID.Lirae,
                assetDataTable = Array.ConvertAll(variants.Length > 0 ? variants : Variants, v =>
                    new CharacterAssetDatabase.AssetData { assetID = v, assetBundleName = BundleOf(v), assetName = "m" }),
            },
        },
    };

    public static CharacterBundle Bundle(string name) => new()
    {
        modelTemplates = new[] { new CharacterBundle.ModelTemplateData(Model(name), 0) },
    };

    public static CharacterSetupData SetupData() => new()
    {
        data = new[] { new CharacterSetupData.Data(CharacterSetupData.SetupCharacterID.Lirae, "body", "face") },
    };

    public static Mesh FaceMesh()
    {
        var mesh = new Mesh { Positions = new Vector3[3] };
        mesh.BlendShapes.Add(new BlendShape("A", new Vector3[3]));
        mesh.BlendShapes.Add(new BlendShape(FaceEyeBlinkAnimation.blinkBlendShapeName, new Vector3[3]));
        return mesh;
    }

    private static Prefab Model(string name) => new(name, (world, parent) =>
    {
        var root = world.CreateNode(name + "_instance", parent);
        var modelRoot = root.AddChild(CharacterSetup.modelRootNodeName);
        var body = modelRoot.AddChild("body");
        body.Add(new Animator());
        body.AddChild("Hips").AddChild("Spine1").AddChild("Neck").AddChild("Head");
        modelRoot.AddChild("face").Add(new SkinnedMeshRenderer { Mesh = FaceMesh() });
        return root;
    });
}
