namespace Qrv.Domrel.Core.Managers;

/// <summary>Decides what the player may do right now. Locks nest: a flag is free once every lock on it is released.</summary>
public sealed class LogicControllerManager : MonoSingleton<LogicControllerManager>
{
    public const GameControlingFlagsEnum Everything = (GameControlingFlagsEnum)(-1);

    private static readonly GameControlingFlagsEnum[] controls = Enum.GetValues<GameControlingFlagsEnum>();

    // How many locks each of the controls holds.
    private readonly int[] controlStacks = new int[controls.Length];

    /// <summary>The flag is the one that changed; the stack image is the whole mask of the call that changed it.</summary>
    public delegate void DelO(GameControlingFlagsEnum flag, Operation operation, GameControlingFlagsEnum stackImage);

    /// <inheritdoc cref="DelO"/>
    public delegate void DelF(GameControlingFlagsEnum flag, GameControlingFlagsEnum stackImage);

    /// <summary>Only when a flag goes from free to locked or back, and before the event for that direction.</summary>
    public event DelO? FlagChanged;

    public event DelF? FlagLock;

    public event DelF? FlagUnlock;

    [Flags]
    public enum GameControlingFlagsEnum
    {
        UseInventory = 1,
        MoveBetweenStages = 2,
        PauseMenuAccess = 4,
        CancelingTransition = 8,
        UsePowers = 16,
        Input = 32,
        UseDiary = 64,
    }

    /// <summary>The same bits as logic nodes carry them.</summary>
    [Flags]
    public enum GameControlingFlagsEditorEnum
    {
        UseInventory = 1,
        MoveBetweenStages = 2,
        PauseMenuAccess = 4,
        CancelingTransition = 8,
        UsePowers = 16,
        Input = 32,
        UseDiary = 64,
        AllWithoutPauseMenuAccess = UseInventory | MoveBetweenStages | CancelingTransition | UsePowers | Input | UseDiary,
    }

    public enum Operation { Lock, Unlock, FreeControl }

    public void lockControl(GameControlingFlagsEnum checkValue) => resolveStack(checkValue, Operation.Lock);

    public void unlockControl(GameControlingFlagsEnum checkValue) => resolveStack(checkValue, Operation.Unlock);

    public void LockEverything() => lockControl(Everything);

    public void UnlockEverything() => unlockControl(Everything);

    /// <summary>Whether every flag of the mask is free.</summary>
    public bool CheckControl(GameControlingFlagsEnum checkValue) => resolveStack(checkValue, Operation.FreeControl);

    /// <summary>Events go out flag by flag, so a listener sees the higher flags still unchanged.</summary>
    public bool resolveStack(GameControlingFlagsEnum stackImage, Operation operation)
    {
        for (var i = 0; i < controls.Length; i++)
        {
            var flag = controls[i];
            if ((stackImage & flag) == 0)
            {
                continue;
            }

            switch (operation)
            {
                case Operation.Lock when ++controlStacks[i] == 1:
                    FlagChanged?.Invoke(flag, operation, stackImage);
                    FlagLock?.Invoke(flag, stackImage);
                    break;
                case Operation.Unlock when controlStacks[i] > 0 && --controlStacks[i] == 0:
                    FlagChanged?.Invoke(flag, operation, stackImage);
                    FlagUnlock?.Invoke(flag, stackImage);
                    break;
                case Operation.FreeControl when controlStacks[i] > 0:
                    return false;
            }
        }

        return true;
    }

    public void debugAllFlags(bool onlyBugReport = false)
    {
        foreach (var flag in controls.Where(flag => !CheckControl(flag)))
        {
            var line = $"FLAG: {flag} JE TRUE";
            if (!onlyBugReport)
            {
                Logging.Log_Error(line);
            }

            Logging.Log_BugReport(line);
        }
    }
}
