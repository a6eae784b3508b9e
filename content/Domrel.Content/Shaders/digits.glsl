// A counter's wheel. The picture is a strip with 0 at the bottom and 9 at the top; an offset of 0.1 turns it by one digit.
@queue transparent
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@depthwrite off
@cull off
@property _NumbersOffset 0
@property _Smudge 0
@texture _MainTex white

uniform float _NumbersOffset;
uniform float _Smudge;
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
    vec3 sum = vec3(0.0);
    for (int i = -1; i <= 1; i++)
    {
        float along = _NumbersOffset + vUv.y * 0.1 + float(i) * _Smudge * 0.015;
        sum += textureLod(_MainTex, vec2(vUv.x, fract(along)), 0.5).rgb;
    }

    float roundness = 0.35 + 0.65 * sin(vUv.y * 3.1416);
    outColor = vec4(sum / 3.0 * roundness, 1.0) * vColor;
}
