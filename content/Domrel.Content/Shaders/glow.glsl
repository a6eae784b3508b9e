// Light in the air: halos, sunbeams, sparks.
@queue transparent
@blend srcalpha one
@depthwrite off
@cull off
@colormask rgb
@property _Color 1 1 1 1
@texture _MainTex white

uniform vec4 _Color, _MainTex_ST;
uniform sampler2D _MainTex;
varying vec2 vUv;
varying vec4 vColor;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = tiled(_MainTex_ST);
    vColor = aColor * _Color;
}

@fragment
void main()
{
    outColor = texture(_MainTex, vUv) * vColor;
}
