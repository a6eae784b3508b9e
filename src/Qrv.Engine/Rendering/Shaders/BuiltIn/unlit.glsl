@include tinted.glsli
