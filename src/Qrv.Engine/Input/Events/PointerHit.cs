namespace Qrv.Engine.Input;

/// <summary>What a pointer's ray met. The default value is no hit: no object, at point zero.</summary>
public readonly record struct PointerHit(
    SceneObject? Object, RayCaster? Caster, float Distance, Vector3 WorldPosition, Vector3 WorldNormal, Vector2 ScreenPosition);
