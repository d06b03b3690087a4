namespace Zorvex;

/// <summary>
/// Creates the avatar of this machine's seat, hidden, and hands it to the controller. A client id without a
/// seat of its own (the monitor, a negative id, a seat past the table) gets seat 0's avatar.
/// </summary>
public sealed class PlayerModelSpawner : Component
{
    public Prefab[] modelTemplates = [];
    public PlayerModelController? playerModelController;

    public PlayerModel? Spawn()
    {
        var template = DeviceConfig.ForSeat(modelTemplates, DeviceConfig.ClientId);
        if (template is null || playerModelController is null)
        {
            Log.Error("the player model spawner has no avatar template or no controller");
            return null;
        }

        var avatar = World.Spawn(template, Node);
        var model = playerModelController.EntryPlayerModel(avatar);
        model.SetVisibleBody(false);
        return model;
    }
}
