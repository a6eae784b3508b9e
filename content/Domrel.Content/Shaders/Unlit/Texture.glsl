// A video on a mesh. Alpha, which the post effect reads as distance, stays that of what the screen hangs on.
@queue transparent
@colormask rgb
@texture _MainTex black
uniform sampler2D _MainTex;
#define VIDEO _MainTex
@include ../video.glsli
