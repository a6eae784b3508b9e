using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Inventory;

/// <summary>A place in the scene on which an item can be used.</summary>
public partial class InventoryItemPlace : AbstractSendSignal;
