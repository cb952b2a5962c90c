# Effects that any scene may use.

effect sparkle
emit glow burst 1 life .4 tint FFF3B8 size 2.4 grow 0:.3 .4:1 fade 0:.9 1:0
emit twinkle burst 9 life .6~.9 radius 10~30 speed 260~480 drag 4 size .7~1.25 spin -60~60 grow 0:0 .2:1 .6:.8 1:0
emit sparkle dot burst 10 life .5~.9 speed 160~560 drag 4 gravity 60 size .35~.65 grow 0:0 .15:1 1:0

# Where a finger touches.
effect tap
emit ring burst 1 life .35 size .9 grow 0:.2 .5:.8 1:1 fade .3:1 1:0
emit star burst 6 life .45~.6 radius 12 speed 260~360 drag 5 size .35~.5 spin -240~240 grow 0:.3 .2:1 .7:.9 1:0
  tint FFC845 FF8FA3 6EC1F0 7ED69A B79AEB

# Lights that come and go on something shiny.
effect glitter loop
emit twinkle sparkle rate 9 life .7~1 box 240 180 speed 8~20 size .5~1 spin -40~40 grow 0:0 .4:1 1:0 local

effect stars
emit ring burst 1 life .45 tint FFF3B8 size 3 grow 0:.1 .4:.75 1:1 fade .2:1 1:0
emit star_gold burst 9 life .9~1.2 radius 20 speed 520~760 drag 3.2 gravity 320 size .7~1.15 spin -200~200
  grow 0:.2 .15:1 .75:1 1:0
emit star burst 10 life .8~1.1 speed 280~620 drag 3.2 gravity 260 size .35~.6 spin -300~300 grow 0:.2 .15:1 .7:1 1:0
  tint FF8FA3 6EC1F0 7ED69A B79AEB
emit sparkle burst 8 life .5~.9 speed 200~700 drag 4 size .4~.7 grow 0:0 .2:1 1:0

effect confetti
emit paper paper paper_corner dot burst 46 life 1.7~2.5 angle -165~-15 speed 450~1500 drag 2.6 gravity 520
  size 1~1.6 turn 0~360 spin -260~260 tumble 1~2.4 flutter 8~22 grow 0:.3 .05:1 fade .8:1 1:0
  tint F2545B FF9F5A FFC845 7ED69A 6EC1F0 B79AEB FF8FA3
emit streamer curl burst 12 life 1.7~2.3 angle -165~-15 speed 450~1400 drag 2.6 gravity 520 size .85~1.2 turn 0~360
  spin -200~200 flutter 8~22 grow 0:.3 .05:1 fade .8:1 1:0 tint F2545B FFC845 7ED69A 6EC1F0 B79AEB FF8FA3

# Falls over the whole screen when it stands in the middle.
effect confetti_rain loop
emit paper paper paper_corner dot rate 20 life 4.4 at 0 -510 box 1560 20 angle 80~100 speed 200~290
  size 1~1.4 turn 0~360 spin -160~160 tumble .6~1.6 flutter 14~36 fade .9:1 1:0
  tint F2545B FF9F5A FFC845 7ED69A 6EC1F0 B79AEB FF8FA3
emit streamer curl star rate 5 life 4.4 at 0 -520 box 1560 20 angle 80~100 speed 200~280 size .7~1 turn 0~360 spin -120~120
  flutter 14~36 fade .9:1 1:0 tint F2545B FFC845 7ED69A 6EC1F0 B79AEB FF8FA3

effect celebration from confetti
with stars

effect steam loop
emit wisp rate 3.5 life 1.5~1.9 box 130 10 angle -96~-84 speed 85~115 size .75~1.1 flutter 6~12
  grow 0:.5 1:1.3 fade 0:0 .25:.85 .55:.7 1:0
emit glow rate 4 life 1.5~2 box 130 10 angle -100~-80 speed 70~110 size .8~1.2 grow 0:.5 1:1.4 fade 0:0 .3:.5 1:0

effect puff
emit cloud burst 9 life .55~.8 radius 20~36 speed 220~340 drag 4.5 gravity -90 size .6~1 turn -30~30 spin -50~50
  grow 0:.4 .25:1 .6:.85 1:0
emit dot burst 8 life .4~.7 radius 30 speed 380~560 drag 4.5 size .5~.9 grow .4:1 1:0

# A bursting balloon: the confetti inside it, and shreds in its own colour.
effect pop
emit glow burst 1 life .22 size 2.2 grow 0:.6 1:1 fade 0:1 1:0
emit sparkle burst 6 life .3~.45 radius 50 speed 500~700 drag 6 size .5~.8 grow .4:1 1:0
emit paper star streamer curl burst 14 life .8~1.1 radius 20~40 speed 300~680 drag 4 gravity 520 size .55~.85 turn 0~360
  spin -300~300 grow .7:1 1:0 tint FFC845 FF8FA3 6EC1F0 7ED69A B79AEB

effect shreds
emit shred burst 6 life .65~.85 radius 40~55 speed 320~480 drag 2.5 gravity 1000 size 1.1~1.6 turn 0~360 spin -420~420
  grow .7:1 1:0

effect pop_red from pop
with shreds tint F2545B
effect pop_yellow from pop
with shreds tint FFC845
effect pop_green from pop
with shreds tint 7ED69A
effect pop_blue from pop
with shreds tint 6EC1F0
effect pop_purple from pop
with shreds tint B79AEB
effect pop_pink from pop
with shreds tint FF8FA3

effect hearts
emit heart heart heart_red burst 9 life 1~1.4 radius 20~40 angle -190~10 speed 220~440 drag 3 gravity -190 size .55~1.05
  turn -18~18 flutter 4~10 grow 0:0 .15:1.15 .25:1 .8:1 1:0
emit sparkle burst 7 life .5~.8 speed 200~440 drag 4 size .35~.6 grow 0:0 .2:1 1:0

effect crumbs
emit crumb crumb_long burst 12 life .5~.8 box 50 10 angle -150~-30 speed 160~380 gravity 1200 size .6~1.2 turn 0~360
  spin -400~400 grow .7:1 1:0 tint F0C48E E0A565 FFE2B0

# White, to be given the colour of what splashes.
effect splash
emit drop burst 11 life .45~.7 box 50 6 angle -145~-35 speed 260~480 gravity 1400 size .5~1 align grow .6:1 1:0

effect bubbles loop
emit bubble rate 9 life .7~1.2 box 220 60 angle -90 speed 20~60 size .4~1 flutter 2~6 grow 0:0 .3:.8 .9:1 1:1.3 fade .88:1 1:0

effect notes loop
emit note rate 3 life 1.6~2 box 200 20 angle -110~-70 speed 100~150 size .8~1.2 turn -15~15 flutter 10~20
  grow 0:0 .15:1 fade .7:1 1:0 tint F2545B FF9F5A 6EC1F0 B79AEB

# Stays behind whatever carries it.
effect magic_trail loop
emit twinkle rate 14 life .5~.8 radius 0~22 speed 15~60 gravity 90 size .45~.8 spin -90~90 grow 0:.3 .2:1 1:0
emit star sparkle dot rate 26 life .5~.9 radius 0~26 speed 20~80 gravity 130 size .25~.45 spin -200~200 grow 0:.4 .2:1 1:0
  tint FFFFFF FF8FA3 6EC1F0 B79AEB
