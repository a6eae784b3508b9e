// Paper with writing on it. The two pictures are multiplied, so either can be the writing. It is lit from the eye, to be read anywhere.
@property _Color 1 1 1 1
@texture _MainTex white
@texture _ContentData white
@texture _ContentMask white
@texture _ContentMain black

uniform vec4 _Color;
uniform sampler2D _MainTex, _ContentData, _ContentMask, _ContentMain;
varying vec2 vUv;
varying float vLight;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = aUv;
    float facing = abs((mat3(_View) * worldNormal()).z);
    vLight = 0.42 + 0.22 * facing + 0.36 * pow(facing, 9.0);
}

@fragment
void main()
{
    vec3 bare = max(texture(_ContentData, vUv, -0.6).rgb, 1.0 - texture(_ContentMask, vUv).r);
    vec3 ink = mix(texture(_ContentMain, vUv).rgb, vec3(1.0), bare);

    // An alpha of a half is always in focus.
    outColor = vec4(texture(_MainTex, vUv, -0.6).rgb * ink * _Color.rgb * vLight, 0.5);
}
