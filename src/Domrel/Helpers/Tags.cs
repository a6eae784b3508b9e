/*
 * Holds the tag texts as constants, so that code which looks for tagged objects shares one
 * spelling with the content. Some values differ from their constants' names, and it is the value
 * that has to match the tag.
 */
namespace Qrv.Domrel.Helpers;

/// <summary>The tags that content gives its objects.</summary>
public static class Tags
{
    public const string MAIN_CAMERA_TAG = "MainCamera";
    public const string STAGES_HOLDER_GAMEOBJECT_TAG = "STAGES";
    public const string PORTAL_PRESENT_TAG = "PORTAL_PRESENT";
    public const string PORTAL_PAST_TAG = "PORTAL_PAST";
    public const string PAST_IDENTIFICATOR_TAG = "PAST_IDENTIFICATOR";
    public const string PRESENT_IDENTIFICATOR_TAG = "PRESENT_IDENTIFICATOR";
    public const string LightingPrefabTag = "LIGHTING";
    public const string TempStaticObjectTag = "TMPSTATICOBJECT";
    public const string MODAL_PANEL = "ModalPanel";
    public const string REFLECTIONPROBESASSIGN_TAG = "RROBESASSIGN";
}
