// A soft patch of shade under something that hangs low over a surface.
@queue transparent
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@depthwrite off
@cull off
@property _Color 0.04 0.02 0.01 0.85
@property _Strength 1

uniform vec4 _Color;
uniform float _Strength;
varying vec2 vUv;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = aUv;
}

@fragment
void main()
{
    float fade = 1.0 - smoothstep(0.12, 0.5, length(vUv - vec2(0.5)));
    outColor = vec4(_Color.rgb, _Color.a * fade * _Strength);
}
