namespace Zorvex;

/// <summary>Choices made in the main menu; process-wide, declared at start-up.</summary>
public static class SelectMenuSignals
{
    public sealed class BeginSceneTransition
    {
        public GameMode gameMode;

        /// <summary>A <see cref="StageDefines"/> index.</summary>
        public int StageIndex;

        public BattleSettings.SequenceType SequenceType;

        public enum GameMode
        {
            GamePlay = 0,
            Options = 1,
            NakamaZukan = 2,
            CostumeRoom = 3,
        }
    }

    public sealed class RecenterRequest;
}
