// A picture of the interface that can lose its colour.
@queue transparent
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@depthwrite off
@cull off
@property _Monochrome 0
@texture _MainTex white

uniform float _Monochrome;
uniform sampler2D _MainTex;
varying vec2 vUv;
varying vec4 vColor;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = aUv;
    vColor = aColor;
}

@fragment
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    vec3 grey = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)) * 0.6);
    outColor = vec4(mix(color.rgb, grey, _Monochrome), color.a);
}
