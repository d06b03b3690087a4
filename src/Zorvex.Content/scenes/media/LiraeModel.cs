namespace Zorvex.Content;

/// <summary>
/// Lirae, the show's host, as a costume template: tall, a long teal braid and amber coat-tails on springs, an
/// ear-piece. Laid out as every host costume is: "ModelRoot" holds the body "lirae_root" (animator and
/// skeleton) and, beside it, the face "face" (the skinned mesh, the eye aims), so that a search for a bone
/// below the body finds the skeleton's and nothing of the face.
/// </summary>
public static class LiraeModel
{
    public const string BodyPath = "lirae_root";
    public const string FacePath = "face";

    /// <summary>The one shape both eyelids close by, for the blink.</summary>
    public const string EyeCloseShape = FaceEyeBlinkAnimation.blinkBlendShapeName;

    /// <summary>Metres from the eye at which the eye's look node sits, in front of the lid.</summary>
    private const float LookNodeForward = 0.02f;

    /// <summary>Degrees the braid and the coat-tails lean back at rest, clear of the back and the legs.</summary>
    private const float BraidLeanDegrees = 18f;
    private const float TailLeanDegrees = 10f;

    /// <summary>Strength of the aura's edge glow at the height of a flash.</summary>
    private const float AuraGlow = 2.5f;

    /// <summary>A costume template: built afresh, with its own mesh, each time it is spawned.</summary>
    public static Prefab Template(Costume costume) => new(costume.Name, (world, parent) => Build(world, parent, costume));

    private static Node Build(World world, Node? parent, Costume costume)
    {
        var figure = Roster.Lirae.Build(costume);
        AddEyeCloseShape(figure.Mesh);
        var root = world.CreateNode(costume.Name, parent);
        var modelRoot = root.AddChild(CharacterSetup.modelRootNodeName);
        var body = modelRoot.AddChild(BodyPath);
        var bones = figure.Skeleton.Build(body);
        body.Add(new Animator());
        body.Add(new LiraeAnimator());
        AddSprings(body, figure);

        var face = modelRoot.AddChild(FacePath);
        var skin = face.Add(new SkinnedMeshRenderer { Mesh = figure.Mesh, Bones = bones });
        skin.Materials = Array.ConvertAll(Enum.GetValues<FigureSlot>(), slot => CastMaterials.For(costume, slot));
        foreach (var side in new[] { "Left", "Right" })
        {
            AddEyeAim(face, body, side);
        }

        AddAuraFlash(root, skin);
        return root;
    }

    /// <summary>Her aura: every material of her skin glows along its edges when a flash is asked for.</summary>
    private static void AddAuraFlash(Node root, Renderer skin) => root.Add(new FlashMaterialEffectSetup
    {
        param = AuraGlow,
        materialSettings = Array.ConvertAll(skin.Materials, material =>
            new FlashMaterialEffectSetup.MaterialSettings { baseMaterial = material, targetRenderers = [skin] }),
    });

    /// <summary>
    /// The braid swings as one chain; each coat-tail bone has its own spring, moved from the hem's top down so
    /// that the cloth folds over itself as it flares.
    /// </summary>
    private static void AddSprings(Node body, FigureBuild figure)
    {
        var colliders = BodyColliders(body);
        var tails = new List<Node>();
        foreach (var chain in figure.SpringChains)
        {
            var isBraid = chain[0].StartsWith("Braid", StringComparison.Ordinal);
            var root = body.FindNode(chain[0])!;
            root.LocalRotation = Maths.FromEuler(isBraid ? BraidLeanDegrees : TailLeanDegrees, 0f, 0f);
            if (!isBraid)
            {
                tails.AddRange(chain[..^1].Select(name => body.FindNode(name)!));
                continue;
            }

            var spring = body.Add(new SpringChain
            {
                Root = root,
                Stiffness = 45f,
                Drag = 7f,
                Gravity = new Vector3(0f, -7f, 0f),
                HitRadius = 0.035f,
            });
            spring.Colliders.AddRange(colliders);
        }

        body.Add(new SpringManagerEx
        {
            boneTransforms = tails.ToArray(),
            stiffnessForce = 0.2f,
            dragForce = 0.15f,
            springForce = new Vector3(0f, -0.05f, 0f),
            radius = 0.02f,
            colliders = colliders.ToArray(),
        });
    }

    /// <summary>Head, neck, back and thighs, so that braid and coat-tails swing round the body, never through.</summary>
    private static List<SpringCollider> BodyColliders(Node body)
    {
        var head = Roster.Lirae.Shape.Height * Roster.Lirae.Shape.HeadShare;
        return new List<SpringCollider>
        {
            Ball(body, "Head", new Vector3(0f, head * 0.45f, 0f), head * 0.55f),
            Capsule(body, "Neck", Vector3.Zero, new Vector3(0f, head * 0.3f, 0f), 0.06f),
            Capsule(body, "Spine1", new Vector3(0f, -0.05f, 0f), new Vector3(0f, 0.3f, 0f), 0.14f),
            Capsule(body, "Hips", new Vector3(-0.06f, 0f, 0f), new Vector3(0.06f, 0f, 0f), 0.13f),
            Capsule(body, "LeftUpLeg", Vector3.Zero, new Vector3(0f, -0.42f, 0f), 0.085f),
            Capsule(body, "RightUpLeg", Vector3.Zero, new Vector3(0f, -0.42f, 0f), 0.085f),
        };
    }

    private static SpringCollider Ball(Node body, string bone, Vector3 center, float radius) =>
        body.FindNode(bone)!.Add(new SpringCollider { Center = center, Radius = radius });

    private static SpringCollider Capsule(Node body, string bone, Vector3 from, Vector3 to, float radius) =>
        body.FindNode(bone)!.Add(new SpringCollider
        {
            Shape = SpringColliderShape.Capsule,
            Center = from,
            Tail = to,
            Radius = radius,
        });

    /// <summary>The eye looks from a +z node fixed to the head, so the turning eyeball never feeds back.</summary>
    private static void AddEyeAim(Node face, Node body, string side)
    {
        var eye = body.FindNode(side + "Eye")!;
        var look = eye.Parent!.AddChild(side + "EyeLook");
        look.LocalPosition = eye.LocalPosition + new Vector3(0f, 0f, LookNodeForward);
        face.Add(new LiraeEyeAim
        {
            eyeTransform = look,
            eyeBall = eye,
            convertOffset = new Vector2(0.9f, 0.9f),
            offsetMin = new Vector2(-0.45f, -0.15f),
            offsetMax = new Vector2(0.45f, 0.3f),
            degreesPerOffset = 55f,
        });
    }

    /// <summary>Both lids in one shape: the sum of the left and right lid shapes.</summary>
    private static void AddEyeCloseShape(Mesh mesh)
    {
        var left = mesh.BlendShapes[mesh.BlendShapeIndex("Blink_L")];
        var right = mesh.BlendShapes[mesh.BlendShapeIndex("Blink_R")];
        var deltas = new Vector3[mesh.VertexCount];
        for (var v = 0; v < deltas.Length; v++)
        {
            deltas[v] = left.PositionDeltas[v] + right.PositionDeltas[v];
        }

        mesh.BlendShapes.Add(new BlendShape(EyeCloseShape, deltas));
        mesh.MarkChanged();
    }
}
