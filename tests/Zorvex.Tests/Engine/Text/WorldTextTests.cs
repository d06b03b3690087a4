/*
 * Checks that text placed in the world becomes one draw item at its node, and that its mesh is
 * rebuilt only when something changed. Submit does the work, so the test calls it by hand with a
 * DrawList and compares the mesh version between calls.
 */
namespace Zorvex.Tests.Engine.Text;

public sealed class WorldTextTests
{
    [Fact]
    public void WorldTextIsOneTextItemInMetresAroundItsPivotAndRebuildsOnlyOnChange()
    {
        using var world = new World();
        var node = world.CreateNode("Sign");
        node.LocalPosition = new Vector3(0, 2, 5);
        var text = node.Add(new WorldText
        {
            Font = TestFonts.Latin,
            Text = "GRUUM",
            BoxSize = new Vector2(2f, 0.5f),
            Settings = new TextSettings
            {
                Size = 0.3f,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
            },
        });
        var list = new DrawList();
        text.Submit(list);

        var item = Assert.Single(list.Items.ToArray());
        Assert.Equal(UiShaders.Text, item.Material.Shader);
        Assert.Equal(0f, item.Material.GetFloat(UiShaders.Overlay));
        // Mesh bounds are relative to the node, so the centred text lies around zero, while the
        // item's WorldBounds include the node's position.
        var bounds = text.Mesh.Bounds;
        Assert.InRange(bounds.Size.X, 0.5f, 2f);
        Assert.Equal(0f, bounds.Center.X, 1);
        Assert.Equal(0f, bounds.Center.Y, 1);
        Assert.Equal(new Vector3(0, 2, 5), item.WorldBounds.Center with { X = 0 }, new Vector3Comparer(0.15f));

        // Submitting unchanged text must keep the version; the new text shows up at the next
        // Submit.
        var version = text.Mesh.Version;
        text.Submit(list);
        Assert.Equal(version, text.Mesh.Version);
        text.Text = "GRUUM!";
        text.Submit(list);
        Assert.NotEqual(version, text.Mesh.Version);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which only a constant
        /// can ensure.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
