// A tear in the air. Its inner part must stay opaque: the player's own world is not drawn behind that.
@queue transparent
@blend one oneminussrcalpha
@depthwrite off
@colormask rgb
@cull off
@property _MyScale 1
@property _RTTint 0 0 0 1
@include other-world.glsli

uniform float _MyScale;
uniform vec4 _RTTint;
varying vec2 vAt;

@vertex
void main()
{
    gl_Position = _ModelViewProjection * vec4(aPosition * _MyScale, 1.0);

    // A little in front of the reset plane.
    gl_Position.z -= 0.0003 * gl_Position.w;
    vAt = aUv * 2.0 - 1.0;
}

@fragment
void main()
{
    float coarse = shimmer(vAt * vec2(3.5, 5.0), _Time.x * 0.9);
    float fine = shimmer(vAt * vec2(13.0, 17.0) + coarse, _Time.x * 1.6);

    // Below 0 inside the tear, which is pointed above and below.
    float edge = length(vAt) + 0.3 * abs(vAt.x * vAt.y) - 0.78 + 0.045 * coarse + 0.018 * fine;
    float inside = smoothstep(0.01, -0.02, edge);
    float nearEdge = smoothstep(-0.25, 0.0, edge);

    vec2 screen = gl_FragCoord.xy * _TargetSize.zw + vec2(coarse, fine) * (0.0004 + 0.007 * nearEdge * nearEdge);
    vec3 beyond = otherWorld(screen) * _RTTint.rgb + _Edges.rgb * (1.0 - _RTTint.rgb) * (0.22 + 0.1 * coarse + 0.04 * fine);

    float seam = 0.012 / (abs(edge) + 0.012);
    float threads = 0.008 / (abs(edge - 0.04 - 0.05 * fine) + 0.014);
    float fade = smoothstep(1.0, 0.82, length(vAt));
    vec3 glow = _Edges.rgb * (seam * (0.8 + 0.3 * fine) + threads * 0.45) + seam * seam * 0.45;
    outColor = vec4(beyond * inside + glow * fade, inside);
}
