// A thing while time runs through it: its own picture, lit from within by a pattern that drifts on a noise, and thinnest face on.
@queue transparent
@blend one one
@depthwrite off
@colormask rgb
@texture _MainTex white
@texture _Pattern white
@texture _NoiseTex gray

uniform sampler2D _MainTex, _Pattern, _NoiseTex;
@include ../../../facing.glsli

@fragment
void main()
{
    vec2 drift = texture(_NoiseTex, vUv * 1.7 + vec2(0.0, _Time.x * 0.15)).rg - 0.5;
    float pattern = texture(_Pattern, vUv * 3.0 + drift * 0.4 + vec2(_Time.x * 0.1, 0.0)).r;
    vec3 stuff = texture(_MainTex, vUv).rgb;
    outColor = vec4(stuff * vec3(0.55, 0.8, 1.0) * (0.2 + 1.3 * pattern) * (1.3 - 0.8 * vFacing), 1.0);
}
