// What only the power shows: light that gathers at a shape's outline.
@queue transparent
@blend one one
@depthwrite off
@colormask rgb
@property _Color 0.45 0.8 1 1
@property _XRayBoost 1
@property _Opacity 1
@texture _MainTex white

uniform vec4 _Color;
uniform float _XRayBoost, _Opacity;
uniform sampler2D _MainTex;
@include facing.glsli

@fragment
void main()
{
    vec4 paint = texture(_MainTex, vUv) * _Color;
    outColor = vec4(paint.rgb * paint.a * (1.0 - 0.6 * vFacing) * _XRayBoost * _Opacity, 1.0);
}
