/*
 * Draws one side of a sheet and handles the letter opened from it. AssignDescriptor stores what
 * the side shows and triggers the first UpdateGeneral, which chooses the background and asks a
 * PagePicture for the writing. The picture comes back through Write, which also builds the mask
 * over unrevealed areas. UnloadGeneral gives up the writing, the mask and an open letter, and the
 * sheet calls it when destroyed.
 */
using System.Runtime.InteropServices;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

public sealed partial class DiaryPage
{
    /// <summary>One side of a sheet. It draws its page into a material of its own.</summary>
    public sealed class PageData
    {
        private const int MaskSize = 512;

        private readonly DiaryPage PageParent;
        private readonly PagePicture _writing;
        private DiaryLetter? openedLetter;
        private bool FirstUpdate;
        private Texture2D? _mask;

        internal PageData(DiaryPage sheet, int slot) =>
            (PageParent, PageMaterial, _writing) = (sheet, sheet.PageRenderer.IfAlive()?.OwnMaterial(slot), new PagePicture(Write));

        public Material? PageMaterial { get; }

        public DiaryPageDescriptor? pageDescriptor { get; private set; }

        public bool Letter1Active => pageDescriptor?.pageLetter1Content?.letterActive == true;

        public bool Letter2Active => pageDescriptor?.pageLetter2Content?.letterActive == true;

        public bool HasLetter => Letter1Active || Letter2Active;

        public bool HasOneLetter => Letter1Active != Letter2Active;

        public bool HasTwoLetters => Letter1Active && Letter2Active;

        public bool IsLetterOpened => openedLetter.IsAlive();

        /// <summary>White, with black where a rectangle is not yet revealed. None for a content without rectangles.</summary>
        public static Texture2D? GetMask(DiaryPageContentDescriptor content)
        {
            if (content.maskList.Count == 0)
            {
                return null;
            }

            var mask = new Texture2D(MaskSize, MaskSize) { Wrap = TextureWrap.Clamp };
            // Treats each pixel as one uint, which relies on four bytes per pixel.
            var pixels = MemoryMarshal.Cast<byte, uint>(mask.EditPixels());
            // Read from bytes in memory order, so the opaque black is right whatever the machine's
            // byte order.
            var black = MemoryMarshal.Read<uint>([0, 0, 0, byte.MaxValue]);
            pixels.Fill(uint.MaxValue);
            foreach (var area in content.maskList.Where(area => !area.maskSkipped).Select(area => area.positionAndDimension))
            {
                var (left, right) = Extent(area.X, area.Z);
                var (bottom, top) = Extent(area.Y, area.W);
                for (var row = bottom; row < top; row++)
                {
                    // The slice is never negative in length: the middle is at most 511, so left
                    // cannot pass right. A size of zero fills nothing.
                    pixels.Slice(row * MaskSize + left, right - left).Fill(black);
                }
            }

            return mask;
        }

        /// <summary>Only the first assignment draws.</summary>
        public void AssignDescriptor(DiaryPageDescriptor? descriptor)
        {
            // A null descriptor keeps the present one. A later descriptor is stored, but is not
            // drawn until UpdateGeneral runs again.
            pageDescriptor = descriptor ?? pageDescriptor;
            if (!FirstUpdate)
            {
                FirstUpdate = true;
                UpdateGeneral();
            }
        }

        public void UpdateGeneral()
        {
            if (PageMaterial is null || DiaryManager.Instance(suppressError: true) is not { } diary)
            {
                return;
            }

            // Page content takes precedence over letters. With neither, the material stays as it
            // is.
            if (pageDescriptor?.pageContent is { } content)
            {
                var isTorn = content.pageBck == DiaryPageContentDescriptor.PageBckType.WithTornPage;
                PageMaterial.SetTexture(PageProperties.Albedo, (isTorn ? diary.diaryPageWithTornPage : diary.diaryPage).albedo);
                // A torn page differs in its albedo only and shares the data texture of the normal
                // page.
                PageMaterial.SetTexture(PageProperties.Data, diary.diaryPage.data);
                _writing.Load(content.pageContentLocalisedTexture);
            }
            else if (HasLetter)
            {
                var background = HasTwoLetters ? diary.diaryPageTwoLetters : diary.diaryPageOneLetter;
                PageMaterial.SetTexture(PageProperties.Albedo, background.albedo);
                PageMaterial.SetTexture(PageProperties.Data, background.data);
                PageMaterial.SetTexture(PageProperties.Normal, background.normal);
            }
        }

        public void UnloadGeneral()
        {
            _writing.Release();
            _mask?.Destroy();
            _mask = null;
            CloseLetter();
        }

        /// <summary>
        /// Closes the previous letter first, so that a side has at most one open. If the chosen
        /// letter has no descriptor, nothing changes and an open one stays.
        /// </summary>
        public void OpenLetter(Transform? anchor, bool first)
        {
            if ((first ? pageDescriptor?.pageLetter1Content : pageDescriptor?.pageLetter2Content) is { } letter)
            {
                CloseLetter();
                openedLetter = PageParent.letterPrefab?.SceneObject.Instantiate().GetComponent<DiaryLetter>();
                openedLetter?.OpenLetter(
                    anchor, letter.letterTextureAlbedo, letter.letterTextureData, letter.letterContentLocalisedTexture, letter.pageColor);
            }
        }

        public void CloseLetter()
        {
            openedLetter.IfAlive()?.CloseLetter();
            // Clearing the field makes IsLetterOpened false at once, whenever the object itself
            // goes.
            openedLetter = null;
        }

        /// <summary>
        /// Turns a centre and a size in parts of the page into pixel bounds, the end excluded.
        /// Centre 0.5 and size 0.25 give middle 256 and half 64, so 192 to 320. With centre 1 the
        /// middle is 511, and the end is cut from 575 to 512.
        /// </summary>
        private static (int From, int To) Extent(float centre, float size)
        {
            var middle = Scalar.CeilToInt(Scalar.Clamp01(centre) * (MaskSize - 1));
            var half = Scalar.CeilToInt(Scalar.Clamp01(size) * MaskSize) / 2;
            return (Math.Max(0, middle - half), Math.Min(MaskSize, middle + half));
        }

        /// <summary>
        /// Builds the mask anew for each delivered picture, from maskSkipped as it stands then. The
        /// old mask is destroyed only once a new one exists to replace it in the material.
        /// </summary>
        private void Write(Texture2D picture)
        {
            PageMaterial?.SetTexture(PageProperties.Content, picture);
            if (pageDescriptor?.pageContent is { } content && GetMask(content) is { } mask)
            {
                _mask?.Destroy();
                _mask = mask;
                PageMaterial?.SetTexture(PageProperties.Mask, mask);
            }
        }
    }
}
