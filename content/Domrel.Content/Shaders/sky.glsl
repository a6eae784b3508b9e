// A panorama at the far plane, on a dome that follows the camera. The horizon sinks as the player climbs.
@queue sky
@depthwrite off
@depthtest lessequal
@cull off
@property _Color 1 1 1 1
@property _HeightOffset 0
@texture _MainTex white

uniform vec4 _Color;
uniform float _HeightOffset;
uniform sampler2D _MainTex;
varying vec2 vUv;

@vertex
void main()
{
    gl_Position = clipPosition().xyww * vec4(1.0, 1.0, 0.99999, 1.0);
    vUv = aUv + vec2(0.0, _HeightOffset);
}

@fragment
void main()
{
    outColor = vec4(texture(_MainTex, vUv).rgb * _Color.rgb, 1.0);
}
