namespace Qrv.Domrel.Core.UI;

/// <summary>A chapter's number, as the map's graph gives it.</summary>
public enum ChapterIndex { Chapter_0, Chapter_1, Chapter_2, Chapter_3, Chapter_4, Chapter_5, Chapter_6, Chapter_7, Chapter_8 }
