using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class GlobalInputManager
{
    public List<UIAndFlagContainer> ImportantUIElements = [];

    public override void Init()
    {
        base.Init();
        LogicControllerManager.Instance(suppressError: true)?.FlagChanged += GlobalInputManager_FlagChanged;
        InitRefreshZones();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LogicControllerManager.Instance(suppressError: true)?.FlagChanged -= GlobalInputManager_FlagChanged;
    }

    private static void RefreshUIAndFlagContainer(UIAndFlagContainer element) =>
        element.UIParts.ForEach(image => image?.RaycastTarget = element.IsUsable);

    private void InitRefreshZones() => ImportantUIElements.ForEach(RefreshUIAndFlagContainer);

    private void GlobalInputManager_FlagChanged(
        GameControlingFlagsEnum flag, LogicControllerManager.Operation operation, GameControlingFlagsEnum stackImage) =>
        ImportantUIElements.FindAll(element => element.Flag == flag).ForEach(RefreshUIAndFlagContainer);

    /// <summary>Whether a click there goes into the scene.</summary>
    private bool CallGlobalInputEvent_Question(Vector3 position) =>
        !ImportantUIElements.Exists(element => element.IsMouseInUIParts(position) && element.IsUsable);

    /// <summary>A part of the interface that takes clicks while its control flag is free, and otherwise lets them through.</summary>
    public sealed class UIAndFlagContainer
    {
        public GameControlingFlagsEnum Flag;

        /// <summary>On an overlay canvas.</summary>
        public List<Image?> UIParts = [];

        internal bool IsUsable => LogicControllerManager.Instance(suppressError: true)?.CheckControl(Flag) != false;

        // A hidden part is not what the click falls on: the ray casts pass it by, and so does this.
        internal bool IsMouseInUIParts(Vector3 position) => UIParts.Exists(image => image.IsAlive() && image.IsActiveAndEnabled
            && image.RectTransform.Rect.Contains(image.Transform.InverseTransformPoint(position).XY));
    }
}
