/*
 * Starting lives by difficulty, read once in LifeCountController.Initialize.
 */
namespace Zorvex;

public static class LifeDefines
{
    public const int normalModeMaxLifeCount = 3;
    public const int hardModeMaxLifeCount = 3;
}
