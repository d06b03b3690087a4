/*
 * Checks that a face's mouth shapes follow a voice. A LipSyncSource on the voice's node makes the
 * LipSync play the same clip on a source of its own, the silent copy, and the mouth weights come
 * from that copy. The tests play or stop the voice, step the audio, then compare the copy's clip
 * and time or the face's blend shape weights.
 */
using Zorvex.Tests.Engine.Audio;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class LipSyncTests : IDisposable
{
    private readonly AudioHarness audio = new();
    private readonly LipSync lipSync;
    private readonly AudioSource voice;

    public LipSyncTests()
    {
        lipSync = audio.Root.AddChild("LipSync").Add(new LipSync());
        voice = audio.AddSource(AudioHarness.Sine("line", 2.0, 1200f), AudioMixer.VoiceGroup);
        voice.Node.Add(new LipSyncSource { lipSync = lipSync, audioSource = voice });
    }

    public void Dispose() => audio.World.Dispose();

    [Fact]
    public void TheMouthOpensWithTheVoiceAndClosesAfterIt()
    {
        var face = audio.Root.AddChild("Face").Add(new SkinnedMeshRenderer { Mesh = MouthMesh() });
        lipSync.SetFaceRenderer(face);

        voice.Play();
        audio.StepSeconds(0.5);
        var open = face.GetBlendShapeWeight("A");
        voice.Stop();
        // The copy is a source of its own, so it is stopped by hand too and the closing half
        // second starts with both silent.
        lipSync.Source!.Stop();
        audio.StepSeconds(0.5);

        Assert.InRange(open, 30f, 100f);
        Assert.InRange(face.GetBlendShapeWeight("A"), 0f, 2f);
        // The copy plays into the analysis group, not the voice group the line itself uses.
        Assert.Same(audio.Mixer.FindGroup(AudioMixer.AnalysisGroup), lipSync.Source.OutputGroup);
    }

    [Fact]
    public void TheAuthoredMorphTargetBesideTheLipSyncIsTheOneThatMovesTheFace()
    {
        var node = audio.Root.AddChild("Cast");
        // Added before the LipSync, as an authored component would be. It is disabled until
        // SetFaceRenderer gives it a mesh to move.
        var authored = node.Add(new VantorOVRLipSyncContextMorphTarget());
        var castSync = node.Add(new LipSync());
        var face = audio.Root.AddChild("CastFace").Add(new SkinnedMeshRenderer { Mesh = MouthMesh() });
        voice.Node.Add(new LipSyncSource { lipSync = castSync, audioSource = voice });
        Assert.False(authored.Enabled);

        castSync.SetFaceRenderer(face);
        voice.Play();
        audio.StepSeconds(0.5);

        // A second morph target would write to the same weights, so the node must hold just one,
        // and the authored component must be enabled with the face in its hands.
        Assert.Single(node.Components.OfType<LipSyncMorphTarget>());
        Assert.True(authored.Enabled);
        Assert.Same(face, authored.skinnedMeshRenderer);
        Assert.InRange(face.GetBlendShapeWeight("A"), 30f, 100f);
    }

    [Fact]
    public void AVoiceRestartingItsClipRestartsTheSilentCopy()
    {
        voice.Play();
        audio.StepSeconds(1.0);
        Assert.InRange(lipSync.Source!.PlaybackTime, 0.8, 1.1);

        // Stop and Play follow each other with no step between, so no frame shows the voice as
        // stopped. The restart must still bring the copy back from about 1 second to near 0.
        voice.Stop();
        voice.Play();
        audio.Step(3);

        Assert.True(lipSync.Source.IsPlaying);
        Assert.InRange(lipSync.Source.PlaybackTime, 0.0, 0.1);
    }

    [Fact]
    public void WithNoFaceTheCopyStillPlays()
    {
        voice.Play();
        audio.Step(3);

        Assert.True(lipSync.Source!.IsPlaying);
        Assert.Same(voice.Clip, lipSync.Source.Clip);
    }

    [Fact]
    public void OfSeveralVoicesPlayingTogetherTheLastInOrderIsFollowed()
    {
        // Both sources share one node, and the order in which they are added is the order that
        // decides between them.
        var node = audio.Root.AddChild("Crew");
        var first = node.Add(new AudioSource { PlayOnAwake = false, Clip = AudioHarness.Sine("first", 1.0, 300f) });
        var second = node.Add(new AudioSource { PlayOnAwake = false, Clip = AudioHarness.Sine("second", 1.0, 600f) });
        node.Add(new LipSyncSourceMulti { lipSync = lipSync });
        audio.Step();

        first.Play();
        audio.Step(2);
        Assert.Same(first.Clip, lipSync.Source!.Clip);
        // The first clip lasts 1 second and is still playing during these 0.5 seconds, so the
        // switch comes from order and not from the first voice ending.
        second.Play();
        audio.StepSeconds(0.5);

        Assert.Same(second.Clip, lipSync.Source.Clip);
        // The copy's time matches the second voice, which has played for 0.5 seconds, and not the
        // first, which began earlier.
        Assert.InRange(lipSync.Source.PlaybackTime, 0.4, 0.6);
    }

    /// <summary>
    /// Gives the mesh a shape for each name in LipSync.mouthShapeNames. The offsets stay zero
    /// because the tests read only weights, never moved vertices.
    /// </summary>
    private static Mesh MouthMesh()
    {
        var mesh = new Mesh { Positions = new Vector3[3] };
        foreach (var name in LipSync.mouthShapeNames)
        {
            mesh.BlendShapes.Add(new BlendShape(name, new Vector3[3]));
        }

        return mesh;
    }
}
