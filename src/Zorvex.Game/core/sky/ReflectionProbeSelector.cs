namespace Zorvex;

/// <summary>Keeps one of the background's reflection probes on: 0 and 1 for the seats, 2 to 4 for the viewing points.</summary>
public sealed class ReflectionProbeSelector : Component
{
    public const int story_p01 = 0;
    public const int story_p02 = 1;
    public const int viewing_p01 = 2;
    public const int viewing_p02 = 3;
    public const int viewing_p03 = 4;

    public Node[] probes = Array.Empty<Node>();

    public int probeIndex { get; private set; }

    public void ChangeActiveProbe(int index)
    {
        if (index < 0 || index >= probes.Length)
        {
            return;
        }

        if (probeIndex >= 0 && probeIndex < probes.Length)
        {
            probes[probeIndex].SetActive(false);
        }

        probes[index].SetActive(true);
        probeIndex = index;
    }

    public void ChangeViewingProbe(int viewingIndex) => ChangeActiveProbe(viewingIndex + viewing_p01);
}
