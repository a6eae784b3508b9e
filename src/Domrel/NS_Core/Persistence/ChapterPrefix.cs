namespace Qrv.Domrel.Core.Persistence;

/// <summary>A chapter. Its number starts the names of its save files.</summary>
public enum ChapterPrefix { CH0, CH1, CH2, CH3, CH4, CH5, CH6, CH7, CH8 }
