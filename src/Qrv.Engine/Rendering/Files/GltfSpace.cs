namespace Qrv.Engine.Rendering;

/// <summary>To and from glTF's conventions: X is mirrored, and V and the triangles run the other way.</summary>
internal static class GltfSpace
{
    private static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };
    public static Quaternion Mirror(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);
    public static Matrix4x4 Mirror(Matrix4x4 matrix) => MirrorX * matrix * MirrorX;
    public static Vector4 MirrorTangent(Vector4 tangent) => tangent with { X = -tangent.X, W = -tangent.W };
    public static Vector2 FlipUv(Vector2 uv) => uv with { Y = 1f - uv.Y };

    /// <summary>Colours in glTF are linear, and ours are as seen. Alpha is neither.</summary>
    public static Color FromLinear(Vector4 color) => Color.FromVector(Raised(color, 1f / 2.2f));

    public static Vector4 ToLinear(Color color) => Raised(color.ToVector(), 2.2f);

    public static int[] Rewind(ReadOnlySpan<int> indices)
    {
        var rewound = indices.ToArray();
        for (var i = 0; i + 2 < rewound.Length; i += 3)
        {
            (rewound[i + 1], rewound[i + 2]) = (rewound[i + 2], rewound[i + 1]);
        }

        return rewound;
    }

    private static Vector4 Raised(Vector4 color, float power)
    {
        color = Vector4.Max(color, Vector4.Zero);
        return new Vector4(MathF.Pow(color.X, power), MathF.Pow(color.Y, power), MathF.Pow(color.Z, power), color.W);
    }
}
