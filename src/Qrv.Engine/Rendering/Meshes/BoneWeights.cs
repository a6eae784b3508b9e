namespace Qrv.Engine.Rendering;

/// <summary>The four bones that move a vertex. The weights add up to 1.</summary>
public readonly record struct BoneWeights(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights);
