namespace Qrv.Domrel.Core.Powers;

/// <summary>One page of the diary. It holds either a content or up to two letters.</summary>
public sealed class DiaryPageDescriptor
{
    public const int NoGroup = -1;

    public DiaryPageContentDescriptor? pageContent { get; private set; }

    public DiaryLetterContentDescriptor? pageLetter1Content { get; private set; }

    public DiaryLetterContentDescriptor? pageLetter2Content { get; private set; }

    public int GetPageGroup() => pageLetter2Content?.pageGroup ?? pageLetter1Content?.pageGroup ?? pageContent?.pageGroup ?? NoGroup;

    /// <summary>Whether there is anything to see on it yet.</summary>
    public bool HasAnyContent() =>
        (pageContent is { maskList: var masks } && (masks.Count == 0 || masks.Exists(mask => mask.maskSkipped)))
        || pageLetter1Content?.letterActive == true || pageLetter2Content?.letterActive == true;

    public bool HasContent(DiaryPageContentDescriptor? content) => content is not null && content == pageContent;

    public bool HasContent(DiaryLetterContentDescriptor? letter) =>
        letter is not null && (letter == pageLetter1Content || letter == pageLetter2Content);

    /// <summary>False if there is no room for it.</summary>
    public bool AddPageContent(DiaryPageContentDescriptor? content)
    {
        if (content is null || pageContent is not null || pageLetter1Content is not null)
        {
            return false;
        }

        pageContent = content;
        return true;
    }

    /// <summary>False if there is no room for it.</summary>
    public bool AddPageContent(DiaryLetterContentDescriptor? letter)
    {
        if (letter is null || pageContent is not null || pageLetter2Content is not null)
        {
            return false;
        }

        (pageLetter1Content, pageLetter2Content) = pageLetter1Content is null ? (letter, null) : (pageLetter1Content, letter);
        return true;
    }
}
