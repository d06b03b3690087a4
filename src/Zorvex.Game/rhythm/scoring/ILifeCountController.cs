/*
 * Gives read access to the lives left, as counted by LifeCountController.
 */
namespace Zorvex;

public interface ILifeCountController
{
    int GetCurrentLife();
}
