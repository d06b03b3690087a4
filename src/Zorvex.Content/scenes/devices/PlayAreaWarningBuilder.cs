namespace Zorvex.Content;

/// <summary>
/// The play area under the player's root: the marker circle the health screen and calibration switch, the
/// walls of the play space, and the range test with its warning view, hidden until the first title. While the
/// eye is out of range, a ring of amber bars on the floor marks where to stand and stays a moment after the
/// player is back. The cylinder view and its guide line are built too, but that view removes itself at start,
/// so the ring is the one live warning.
/// </summary>
public static class PlayAreaWarningBuilder
{
    /// <summary>
    /// How far the eye may move from the centre across the floor, metres: a lean (0.45 m) leaves the spot the
    /// player should stand on.
    /// </summary>
    public const float FieldRange = 0.4f;

    /// <summary>Radius of the marker circle and of the warning cylinder, metres.</summary>
    private const float CircleRadius = 0.55f;

    private const float CylinderHeight = 2.2f;
    private const int RoundDivisions = 24;
    private const int WireRings = 4;
    private const int PanelRows = 3;

    /// <summary>The warning ring lies just above the marker so that the two never flicker into each other.</summary>
    private const float WarningRingLift = 0.02f;

    private static readonly Color Amber = Color.FromHex(0xFFB23E);
    private static readonly Color Magenta = Color.FromHex(0xFF3E9A);
    private static readonly Color Marker = Color.FromHex(0x3EC8FF);

    /// <summary>Builds the play area on the rig's root; the eye is the headset camera's node.</summary>
    public static PlayAreaWarningController Add(Node rigRoot, Node eye, Container bindInto)
    {
        var area = rigRoot.AddChild("PlayArea");
        AddMarkerCircle(area);
        AddPlaySpaceWalls(area);
        var view = area.AddChild("WarningView");
        var controller = area.Add(new PlayAreaWarningController
        {
            root = area,
            eye = eye,
            fieldRangeXZ = FieldRange,
            viewRoot = view,
        });
        bindInto.BindWithInterfaces(controller);
        AddPositionCircle(view);
        AddCylinderView(view, controller);
        return controller;
    }

    private static void AddMarkerCircle(Node area)
    {
        var marker = area.AddChild("PlayAreaCircle");
        FloorRing(marker, 48, CircleRadius, Unlit("play_area_marker", Marker with { A = 0.55f }));
        marker.Add(new PlayAreaCircle());
    }

    /// <summary>Four walls around the spot, each facing inwards.</summary>
    private static void AddPlaySpaceWalls(Node area)
    {
        var space = area.AddChild("PlaySpace");
        var walls = new Node[4];
        for (var i = 0; i < walls.Length; i++)
        {
            var yaw = 90f * i;
            walls[i] = space.AddChild($"Wall{i}");
            var outward = Vector3.Transform(Vector3.UnitZ, Maths.FromEuler(0f, yaw, 0f));
            walls[i].SetLocalPose(outward * CircleRadius * 2f, Maths.FromEuler(-90f, yaw, 0f));
        }

        space.Add(new VRPlaySpaceRoot { planes = walls });
    }

    private static void AddPositionCircle(Node view)
    {
        var circle = view.AddChild("PositionCircle");
        circle.LocalPosition = new Vector3(0f, WarningRingLift, 0f);
        var ring = FloorRing(circle, 32, FieldRange, Unlit("play_area_warning", Amber));
        circle.Add(new WarningPositionCircle { meshRenderer = ring, drawRemainingSec = 1.5f });
    }

    private static void AddCylinderView(Node view, PlayAreaWarningController controller)
    {
        var cylinder = view.AddChild("Cylinder");
        var wire = cylinder.AddChild("Wire");
        wire.Add(new MeshRenderer
        {
            Mesh = WarningMeshes.Wire(RoundDivisions, WireRings, CircleRadius, CylinderHeight),
            Material = Unlit("play_area_wire", Amber),
            Enabled = false,
        });
        var panels = cylinder.AddChild("Panels");
        panels.Add(new MeshRenderer
        {
            Mesh = WarningMeshes.Panels(RoundDivisions, PanelRows, CircleRadius, CylinderHeight),
            Material = Unlit("play_area_panels", Magenta with { A = 0.25f }),
            Enabled = false,
        });
        var guide = cylinder.AddChild("GuideLine");
        guide.Add(new LineRenderer
        {
            Material = Unlit("play_area_guide", Amber),
            StartWidth = 0.01f,
            EndWidth = 0.01f,
            CastShadows = false,
            Enabled = false,
        });
        var caption = guide.AddChild("Caption");
        caption.LocalScale = new Vector3(0.002f);
        caption.Add(new RectTransform { SizeDelta = new Vector2(420, 80) });
        caption.Add(new Canvas { Mode = CanvasMode.World });
        var text = caption.AddChild("Text");
        text.Add(new RectTransform()).Stretch(0f);
        text.Add(new Label
        {
            Settings = new TextSettings { Size = 36f, Align = TextAlign.Center, VerticalAlign = TextVerticalAlign.Middle },
            RaycastTarget = false,
        });
        cylinder.Add(new PlayAreaWarningView
        {
            controller = controller,
            roundDivideNum = RoundDivisions,
            horizontalAdditionalLineCount = WireRings - 2,
            radius = CircleRadius,
            height = CylinderHeight,
            wireMesh = wire.Add(new WarningWireMesh()),
            panelMesh = panels.Add(new WarningPanelMesh()),
            warningLineRenderer = guide.Add(new WarningLineRenderer
            {
                uiText = caption,
                upOffset = new Vector3(0f, -0.25f, 0f),
                textOffset = new Vector3(0f, 0.08f, 0f),
            }),
        });
    }

    /// <summary>A ring of short bars lying on the node's floor, seen from above.</summary>
    private static MeshRenderer FloorRing(Node node, int bars, float radius, Material material)
    {
        var ring = node.AddChild("Ring");
        ring.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return ring.Add(new MeshRenderer
        {
            Mesh = LoadingDialMesh.Create(bars, radius - 0.04f, 0.08f, MathF.Tau * radius / bars * 0.6f),
            Material = material,
            CastShadows = false,
        });
    }

    private static Material Unlit(string name, Color color) =>
        CoreMaterials.Unlit(name, color, transparent: color.A < 1f);
}
