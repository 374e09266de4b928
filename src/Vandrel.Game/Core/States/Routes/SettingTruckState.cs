/*
 * Ties the shared edit panel state to the editor's settings panel, title and log name.
 */
namespace Vandrel;

/// <summary>Recolouring or closing a route.</summary>
public sealed class SettingTruckState() : EditPanelState(Terms.TruckSettingsTitle)
{
    protected override EditView_Setting Panel => Editor.editViewSetting;
    protected override string LogName => "ColorSettingTruckState";
}
