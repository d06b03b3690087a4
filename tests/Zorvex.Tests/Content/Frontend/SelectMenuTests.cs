/*
 * Exercises SelectMenu on a bare world, with four entries that use the real menu motion and no
 * scenes or input. Run advances the world in frames of a sixtieth of a second, and an entry's
 * horizontal scale shows how far it has unfolded, from 0 to 1.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The staggered menu with the entries' real motion: in one by one, out in reverse, inactive ones skipped.</summary>
public sealed class SelectMenuTests : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly World world = new();
    private readonly Node[] entries;
    private readonly SelectMenu menu;

    public SelectMenuTests()
    {
        var motion = MenuItemMotion.Create();
        var root = world.CreateNode("Menu");
        entries = Enumerable.Range(0, 4).Select(i => root.AddChild("Item" + i)).ToArray();
        menu = root.Add(new SelectMenu
        {
            items = entries.Select(e => e.Add(new Animator { Controller = motion })).ToArray(),
            openStepTime = 0.08f,
            closeStepTime = 0.05f,
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Time advances in whole frames, so a span that is no multiple of a frame is rounded up;
    /// Run(FrameSeconds) is exactly one step.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds)
        {
            world.Step(FrameSeconds);
        }
    }

    private float Width(int entry) => entries[entry].LocalScale.X;

    [Fact]
    public void EntriesOpenOneAfterAnotherAndFoldAwayInReverse()
    {
        // An inactive entry in the middle shows that the stagger passes over it; the checks below
        // use entries 0, 1 and 3.
        entries[2].SetActive(false);
        Run(0.1f);
        Assert.Equal(0f, Width(0));

        menu.Open();
        Run(0.1f);
        // Just past one open step of 0.08 s, entry 0 has begun to widen while entry 1 still has no
        // width.
        Assert.True(Width(0) > 0f && Width(1) == 0f, $"{Width(0)} {Width(1)}");
        Run(0.5f);
        Assert.Equal(SelectMenu.State.Opened, menu.state);
        Assert.All(new[] { 0, 1, 3 }, i => Assert.Equal(1f, Width(i), 3));

        menu.Close();
        Assert.Equal(SelectMenu.State.Closing, menu.state);
        Run(0.1f);
        // Closing starts from the end: after 0.1 s entry 3 is shrinking and entry 0 is still at
        // full width.
        Assert.True(Width(3) < 1f && Width(0) == 1f, $"{Width(3)} {Width(0)}");
        Assert.False(menu.IsOutAnimationEnded());
        Run(0.6f);
        Assert.Equal(SelectMenu.State.None, menu.state);
        Assert.All(new[] { 0, 1, 3 }, i => Assert.Equal(0f, Width(i), 3));
    }

    [Fact]
    public void OpenIsRefusedUntilClosedAndAZeroCloseStepSendsEveryEntryOutAtOnce()
    {
        menu.closeStepTime = 0f;
        var opened = 0;
        menu.onOpen += () => opened++;
        menu.Open();
        // This call comes while the menu is opening and the third once it is open; neither may
        // raise onOpen again.
        menu.Open();
        Run(0.6f);
        menu.Open();
        Assert.Equal(1, opened);

        menu.Close();
        // With no step between entries, Close sends them all out within the call, so the state is
        // None before any frame runs. The folding itself still takes time, hence the run before
        // the last check.
        Assert.Equal(SelectMenu.State.None, menu.state);
        Run(0.3f);
        Assert.True(menu.IsOutAnimationEnded());
    }

    [Fact]
    public void AMenuOfInactiveEntriesOpensAtOnceAndCountsAsFolded()
    {
        foreach (var entry in entries)
        {
            entry.SetActive(false);
        }

        menu.Open();
        // With no active entry to wait for, one frame is enough to finish opening, and likewise
        // closing.
        Run(FrameSeconds);
        Assert.Equal(SelectMenu.State.Opened, menu.state);
        menu.Close();
        Run(FrameSeconds);
        Assert.Equal(SelectMenu.State.None, menu.state);
    }
}
