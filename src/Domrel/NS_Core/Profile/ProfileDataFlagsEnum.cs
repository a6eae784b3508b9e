namespace Qrv.Domrel.Core.Profile;

/// <summary>Which chapters a profile has finished, and which it may play. Chapter 8 came later, hence its place.</summary>
[Flags]
public enum ProfileDataFlagsEnum
{
    CH0_FINISHED = 1 << 0,
    CH1_FINISHED = 1 << 1,
    CH2_FINISHED = 1 << 2,
    CH3_FINISHED = 1 << 3,
    CH4_FINISHED = 1 << 4,
    CH5_FINISHED = 1 << 5,
    CH6_FINISHED = 1 << 6,
    CH7_FINISHED = 1 << 7,
    CH0_PLAY = 1 << 8,
    CH1_PLAY = 1 << 9,
    CH2_PLAY = 1 << 10,
    CH3_PLAY = 1 << 11,
    CH4_PLAY = 1 << 12,
    CH5_PLAY = 1 << 13,
    CH6_PLAY = 1 << 14,
    CH7_PLAY = 1 << 15,
    CH8_FINISHED = 1 << 16,
    CH8_PLAY = 1 << 17,
}
