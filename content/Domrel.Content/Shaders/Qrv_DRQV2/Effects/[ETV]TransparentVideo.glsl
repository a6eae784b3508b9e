// A video has no alpha, so it is added as light: its black is clear.
@queue transparent
@blend srcalpha one
@depthwrite off
@cull off
@colormask rgb
@texture _MainTex black
uniform sampler2D _MainTex;
#define VIDEO _MainTex
@include ../../video.glsli
