// Burns the picture away from its middle, to that of the other time. _S runs from 0 to 1.
@queue overlay
@blend one oneminussrcalpha
@depthtest always
@depthwrite off
@colormask rgb
@cull off
@include other-world.glsli

uniform float _S, _EdgeSize;

@vertex
void main() { gl_Position = clipPosition(); }

@fragment
void main()
{
    vec2 screen = gl_FragCoord.xy * _TargetSize.zw;
    vec2 at = (screen - 0.5) * vec2(_TargetSize.x * _TargetSize.w, 1.0);
    float edge = length(at) + 0.07 * shimmer(at * 9.0, _Time.x * 2.0) - mix(0.3, 1.45, _S);
    float inside = smoothstep(0.01, -0.01, edge);
    float band = max(1.0 - abs(edge) / _EdgeSize, 0.0);
    outColor = vec4(otherWorld(screen) * inside + _Edges.rgb * band * band * band, inside);
}
