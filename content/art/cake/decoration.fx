sheet cake/piping common/particles
include common/particles

effect landing
emit crumb crumb_long burst 22 life .5~.8 box 320 10 angle -165~-15 speed 180~420 gravity 1200 size .6~1.2 turn 0~360
  spin -400~400 grow .7:1 1:0 tint F0C48E E0A565 FFE2B0
emit cloud burst 6 life .5~.7 box 380 10 angle -175~-5 speed 80~180 drag 3 size .4~.7 grow 0:.4 .3:1 1:0

# White, to be given the colour of the cream.
effect spreading loop
emit dot drop rate 22 life .4~.6 radius 10~40 speed 80~200 gravity 700 size .45~.85 align grow .6:1 1:0
with magic_trail

effect piping loop
emit sparkle rate 16 life .4~.7 radius 10~30 speed 80~220 drag 3 size .35~.6 grow 0:0 .2:1 1:0

effect piping_strawberry loop from piping
emit strawberry rate 6 life .6~.8 angle -150~-30 speed 220~340 gravity 700 size .35~.5 spin -160~160 grow 0:0 .2:1 .8:1 1:0

effect piping_heart loop from piping
emit heart rate 6 life .6~.8 angle -150~-30 speed 220~340 gravity 700 size .35~.5 spin -160~160 grow 0:0 .2:1 .8:1 1:0

effect piping_car loop from piping
emit car rate 6 life .6~.8 angle -150~-30 speed 220~340 gravity 700 size .35~.5 spin -160~160 grow 0:0 .2:1 .8:1 1:0

effect piping_icecream loop from piping
emit icecream rate 6 life .6~.8 angle -150~-30 speed 220~340 gravity 700 size .35~.5 spin -160~160 grow 0:0 .2:1 .8:1 1:0

effect piping_choco loop from piping
emit choco rate 6 life .6~.8 angle -150~-30 speed 220~340 gravity 700 size .35~.5 spin -160~160 grow 0:0 .2:1 .8:1 1:0

effect piping_rainbow loop from piping
emit rainbow rate 6 life .6~.8 angle -150~-30 speed 220~340 gravity 700 size .35~.5 spin -160~160 grow 0:0 .2:1 .8:1 1:0
