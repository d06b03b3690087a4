/*
 * Reads the submit button's down edge, giving false without a device.
 */
namespace Zorvex;

/// <summary>The menus' confirm.</summary>
public static class OperationInput
{
    public const string submitButtonName = "Submit";

    public static bool Submit() => DeviceInput.Current?.GetButtonDown(submitButtonName) ?? false;
}
