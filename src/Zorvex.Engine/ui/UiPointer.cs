namespace Zorvex.Engine;

/// <summary>
/// One pointer (a hand's laser, the mouse) routed to every canvas. Each frame the owner gives it a world ray
/// or a window point and the button state; it finds the nearest graphic that takes rays (overlays first, then
/// world canvases by distance), and sends enter and exit along the hit node's ancestors, press, release,
/// click and drag to the nearest node with handlers for each. Every enabled handler on that node hears it,
/// whether or not its selectable is interactable. <see cref="TurnOff"/> (a hand lowered, the cursor gone)
/// exits everything and releases without a click. Window points are pixels from the top left.
/// </summary>
public sealed class UiPointer
{
    /// <summary>Canvas units the pointer must move, held, before a drag begins.</summary>
    public const float DragThresholdUnits = 4f;

    private readonly UiSystem ui;
    private readonly PointerEvent pointerEvent;
    private readonly List<Node> entered = new();
    private readonly List<Node> chain = new();
    private readonly List<Component> handlers = new();
    private Vector3 rayOrigin;
    private Vector3 rayDirection;
    private bool hasRay;
    private Vector2 screenPoint;
    private bool hasScreenPoint;
    private bool wasPressed;
    private Canvas? pressCanvas;
    private Node? pressNode;
    private Node? clickNode;
    private Node? dragNode;
    private Vector2 lastPosition;

    public UiPointer(World world)
    {
        ui = UiSystem.For(world);
        pointerEvent = new PointerEvent(this);
    }

    /// <summary>The node of the graphic under the pointer after the last update.</summary>
    public Node? Hovered { get; private set; }

    public Canvas? HoveredCanvas { get; private set; }

    /// <summary>World distance to the hit along the ray; 0 for overlays.</summary>
    public float HitDistance { get; private set; }

    public bool IsPressed => wasPressed;

    /// <summary>Routes a world ray (a laser from a hand) with the button state.</summary>
    public void Update(Vector3 origin, Vector3 direction, bool pressed)
    {
        rayOrigin = origin;
        rayDirection = Maths.NormalizeSafe(direction);
        hasRay = rayDirection != Vector3.Zero;
        hasScreenPoint = false;
        Process(pressed);
    }

    /// <summary>
    /// Routes a window point in pixels from the top left; with a camera it also reaches world canvases.
    /// </summary>
    public void UpdateScreen(Vector2 pixel, bool pressed, Camera? camera = null)
    {
        screenPoint = pixel;
        hasScreenPoint = true;
        hasRay = camera is not null && ScreenRay(camera, pixel, ui.ScreenSize, out rayOrigin, out rayDirection);
        Process(pressed);
    }

    /// <summary>The pointer is gone: exit everything, end a drag and release with no click.</summary>
    public void TurnOff()
    {
        hasRay = false;
        hasScreenPoint = false;
        SetHit(null, null, default, 0f);
        UpdateHover();
        if (wasPressed)
        {
            Release(allowClick: false);
        }

        wasPressed = false;
    }

    /// <summary>The pointer's point on a canvas in canvas units, and its distance along the ray.</summary>
    public bool TryPointOn(Canvas canvas, out Vector2 point, out float distance)
    {
        point = default;
        distance = 0f;
        if (canvas.IsOverlay)
        {
            if (!hasScreenPoint)
            {
                return false;
            }

            var scale = canvas.ScaleFactor;
            point = new Vector2(screenPoint.X / scale, (ui.ScreenSize.Y - screenPoint.Y) / scale);
            return true;
        }

        if (!hasRay)
        {
            return false;
        }

        var toLocal = canvas.Node.WorldToLocal;
        var origin = Vector3.Transform(rayOrigin, toLocal);
        var direction = Vector3.TransformNormal(rayDirection, toLocal);
        if (MathF.Abs(direction.Z) < 1e-6f)
        {
            return false;
        }

        var t = -origin.Z / direction.Z;
        if (t < 0f)
        {
            return false;
        }

        var local = origin + (direction * t);
        point = new Vector2(local.X, local.Y);
        distance = Vector3.Distance(canvas.Node.TransformPoint(local), rayOrigin);
        return true;
    }

    /// <summary>The world ray through a window pixel (from the top left) for a camera that fills the window.</summary>
    public static bool ScreenRay(Camera camera, Vector2 pixel, Vector2 screen, out Vector3 origin,
        out Vector3 direction)
    {
        origin = default;
        direction = default;
        var viewProjection = camera.View * camera.Projection(screen.X / Math.Max(screen.Y, 1f));
        if (!Matrix4x4.Invert(viewProjection, out var inverse))
        {
            return false;
        }

        var ndc = new Vector2((2f * pixel.X / screen.X) - 1f, 1f - (2f * pixel.Y / screen.Y));
        var near = Vector4.Transform(new Vector4(ndc, -1f, 1f), inverse);
        var far = Vector4.Transform(new Vector4(ndc, 1f, 1f), inverse);
        origin = new Vector3(near.X, near.Y, near.Z) / near.W;
        direction = Maths.NormalizeSafe((new Vector3(far.X, far.Y, far.Z) / far.W) - origin);
        return direction != Vector3.Zero;
    }

    private void Process(bool pressed)
    {
        FindHit();
        UpdateHover();
        if (pressed && !wasPressed)
        {
            Press();
        }
        else if (pressed)
        {
            Hold();
        }
        else if (wasPressed)
        {
            Release(allowClick: true);
        }

        wasPressed = pressed;
    }

    private void FindHit()
    {
        Graphic? best = null;
        Canvas? bestCanvas = null;
        var bestPoint = Vector2.Zero;
        var bestDistance = float.PositiveInfinity;
        var canvases = ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            canvas.Refresh();
            if (!TryPointOn(canvas, out var point, out var distance))
            {
                continue;
            }

            var closer = distance < bestDistance
                || (distance == bestDistance && bestCanvas is not null
                    && canvas.SortingOrder > bestCanvas.SortingOrder);
            if (!closer)
            {
                continue;
            }

            var hit = canvas.HitTest(point);
            if (hit is not null)
            {
                (best, bestCanvas, bestPoint, bestDistance) = (hit, canvas, point, distance);
            }
        }

        SetHit(best, bestCanvas, bestPoint, bestDistance);
    }

    private void SetHit(Graphic? hit, Canvas? canvas, Vector2 point, float distance)
    {
        Hovered = hit?.Node;
        HoveredCanvas = canvas;
        HitDistance = float.IsFinite(distance) ? distance : 0f;
        var eventCanvas = wasPressed && pressCanvas is not null ? pressCanvas : canvas;
        if (eventCanvas is not null && !ReferenceEquals(eventCanvas, canvas))
        {
            TryPointOn(eventCanvas, out point, out _);
        }

        pointerEvent.Canvas = eventCanvas;
        pointerEvent.Hit = Hovered;
        pointerEvent.Delta = point - lastPosition;
        pointerEvent.Position = point;
        pointerEvent.WorldPosition = eventCanvas is null ? default
            : eventCanvas.IsOverlay ? new Vector3(point, 0f) : eventCanvas.Node.TransformPoint(new Vector3(point, 0f));
        lastPosition = point;
    }

    private void UpdateHover()
    {
        chain.Clear();
        var stop = HoveredCanvas?.Node;
        for (var n = Hovered; n is not null; n = n.Parent)
        {
            chain.Add(n);
            if (ReferenceEquals(n, stop))
            {
                break;
            }
        }

        for (var i = 0; i < entered.Count; i++)
        {
            if (!chain.Contains(entered[i]))
            {
                Send<IPointerExitHandler>(entered[i], static (h, e) => h.OnPointerExit(e));
            }
        }

        for (var i = chain.Count - 1; i >= 0; i--)
        {
            if (!entered.Contains(chain[i]))
            {
                Send<IPointerEnterHandler>(chain[i], static (h, e) => h.OnPointerEnter(e));
            }
        }

        entered.Clear();
        entered.AddRange(chain);
    }

    private void Press()
    {
        pressCanvas = HoveredCanvas;
        pointerEvent.PressPosition = pointerEvent.Position;
        pointerEvent.IsDragging = false;
        if (Hovered is null)
        {
            ui.Navigator.Select(null);
            return;
        }

        pressNode = Nearest<IPointerDownHandler>(Hovered);
        clickNode = Nearest<IPointerClickHandler>(Hovered);
        dragNode = Nearest<IDragHandler>(Hovered) ?? Nearest<IBeginDragHandler>(Hovered);
        var selectable = Nearest<Selectable>(Hovered)?.GetComponent<Selectable>();
        ui.Navigator.Select(selectable is not null && selectable.IsInteractable ? selectable : null);
        Send<IPointerDownHandler>(pressNode, static (h, e) => h.OnPointerDown(e));
    }

    private void Hold()
    {
        if (dragNode is null)
        {
            return;
        }

        if (!pointerEvent.IsDragging
            && Vector2.Distance(pointerEvent.Position, pointerEvent.PressPosition) >= DragThresholdUnits)
        {
            pointerEvent.IsDragging = true;
            Send<IBeginDragHandler>(dragNode, static (h, e) => h.OnBeginDrag(e));
        }

        if (pointerEvent.IsDragging && pointerEvent.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(dragNode, static (h, e) => h.OnDrag(e));
        }
    }

    private void Release(bool allowClick)
    {
        Send<IPointerUpHandler>(pressNode, static (h, e) => h.OnPointerUp(e));
        if (allowClick && clickNode is not null && Hovered is not null
            && ReferenceEquals(Nearest<IPointerClickHandler>(Hovered), clickNode))
        {
            Send<IPointerClickHandler>(clickNode, static (h, e) => h.OnPointerClick(e));
        }

        if (pointerEvent.IsDragging)
        {
            Send<IEndDragHandler>(dragNode, static (h, e) => h.OnEndDrag(e));
        }

        pointerEvent.IsDragging = false;
        pressNode = clickNode = dragNode = null;
        pressCanvas = null;
    }

    /// <summary>The node, from the hit up to its canvas, nearest the hit with an enabled handler of a kind.</summary>
    private Node? Nearest<T>(Node from)
        where T : class
    {
        for (var n = from; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return n;
                }
            }

            if (n.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls every enabled handler of a kind on a node, each once, even if one of them changes the node.
    /// </summary>
    private void Send<T>(Node? node, Action<T, PointerEvent> call)
        where T : class
    {
        if (node is null || node.IsDestroyed)
        {
            return;
        }

        var start = handlers.Count;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T)
            {
                handlers.Add(components[i]);
            }
        }

        for (var i = start; i < handlers.Count; i++)
        {
            var component = handlers[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                call((T)(object)component, pointerEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"pointer handler {component.GetType().Name} on {node.Path}");
            }
        }

        handlers.RemoveRange(start, handlers.Count - start);
    }
}
