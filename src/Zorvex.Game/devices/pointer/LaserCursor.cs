using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// Points the laser from the right hand at the mouse cursor: the cursor's ray from the eye routes the menus'
/// pointer, and the laser ends where that ray meets a panel (or at a resting length in empty space). A
/// click is the menus' trigger.
/// </summary>
public sealed class LaserCursor : Component
{
    /// <summary>How far the laser reaches when the cursor is over nothing, metres.</summary>
    public const float IdleLength = 3f;

    /// <summary>How fast a pad's left stick moves the cursor at full push, in pixels a second.</summary>
    public const float StickCursorPixelsPerSecond = 900f;

    [Inject]
    private Input input = null!;

    public required VirtualHeadset headset;
    public required Node end;
    private UiPointer? pointer;
    private Vector2 cursor;
    private Vector2 lastMouse;

    /// <summary>The panel element under the cursor, if any.</summary>
    public Node? Hovered => pointer?.Hovered;

    /// <summary>The cursor in window pixels from the top left: the mouse's, or moved by a pad's left stick.</summary>
    public Vector2 Cursor => cursor;

    protected override void OnEnable() => pointer ??= new UiPointer(World);

    protected override void OnDisable() => pointer?.TurnOff();

    protected override void Update()
    {
        if (pointer is null || !headset.TryGetCursorRay(out var origin, out var direction))
        {
            return;
        }

        var camera = headset.head.GetComponent<Camera>();
        var pressed = UIInput.Controller is { } trigger && trigger.Trigger != UIInput.TriggerStatus.Released;
        MoveCursor();
        var pixel = cursor;
        pointer.UpdateScreen(pixel, pressed, camera);
        if (camera is not null && UiPointer.ScreenRay(camera, pixel, UiSystem.For(World).ScreenSize, out var rayOrigin,
            out var rayDirection))
        {
            // The pointer measures its hit from the near plane, where its own ray starts.
            (origin, direction) = (rayOrigin, Maths.NormalizeSafe(rayDirection));
        }

        var length = pointer.Hovered is not null && pointer.HitDistance > 0f ? pointer.HitDistance : IdleLength;
        end.Position = origin + (direction * length);
        var hand = headset.rightController.Position;
        Node.SetWorldPose(hand, Maths.LookRotation(end.Position - hand, Vector3.UnitY));
    }

    private void MoveCursor()
    {
        var mouse = input.Mouse.Position;
        if (mouse != lastMouse)
        {
            cursor = mouse;
            lastMouse = mouse;
        }

        var screen = UiSystem.For(World).ScreenSize;
        for (var p = 0; p < input.Gamepads.Count; p++)
        {
            var stick = input.Gamepads[p].LeftStick;
            cursor += new Vector2(stick.X, -stick.Y) * (StickCursorPixelsPerSecond * Time.UnscaledDeltaTime);
        }

        cursor = Vector2.Clamp(cursor, Vector2.Zero, screen);
    }
}
